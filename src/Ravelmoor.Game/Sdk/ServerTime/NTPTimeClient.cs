/*
 * Asks NTP hosts for the time over UDP, in the configured order. GetTimeAsync hands Walk to a
 * worker, and Walk lets TryQuery exchange one packet with each host until an answer can be read.
 * Log lines are gathered in the request during the walk and written only when the result is
 * delivered, just before the callback gets it.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Q_SDK;

/// <summary>Walks the configured NTP hosts, off the main thread, until one tells the time.</summary>
public static class NTPTimeClient
{
    /// <summary>Host names, each with an optional ":port".</summary>
    public static string[] timeUrl => OnlineSettings.GetList("NtpHosts");

    /// <summary>Mainland China is served by the same hosts.</summary>
    public static string[] timeUrl_CN => timeUrl;

    /// <param name="isTest">Asks every host, for the log, and then reports failure.</param>
    public static void GetTimeAsync(Action<ReqTimeResult> callback, bool isTest = false)
    {
        var request = new RequestNtp(timeUrl, isTest);
        Worker.Run(
            request.Walk,
            result =>
            {
                request.LogLines.ForEach(line => World.Current.Log.Info(line));
                callback(result);
            }
        );
    }

    /// <summary>One walk over the hosts.</summary>
    sealed class RequestNtp(string[] hosts, bool isTest)
    {
        const int DefaultPort = 123;
        const int PacketBytes = 48;
        /// <summary>
        /// The bits 00 011 011: no leap warning, version 3, client mode.
        /// </summary>
        const byte Version3Client = 0x1B;
        /// <summary>
        /// The answer's transmit time begins at byte 40: four bytes of seconds, then four of binary
        /// fraction, both big-endian.
        /// </summary>
        const int TransmitTimeAt = 40;
        const long SecondsFrom1900To1970 = 2_208_988_800;
        const int TimeoutMilliseconds = 4000;
        const int PauseMilliseconds = 200;

        /// <summary>
        /// Whole seconds since 1970, set by TryQuery and read by Walk after a success.
        /// </summary>
        long NTPTime;

        public List<string> LogLines { get; } = [];

        public ReqTimeResult Walk()
        {
            foreach (var host in hosts)
            {
                // In a test even a success falls through to the pause and the next host, so the
                // walk ends in the failure below.
                if (TryQuery(host) && !isTest)
                    return ReqTimeResult.Success(NTPTime, host);
                Task.Delay(PauseMilliseconds).Wait();
            }
            return ReqTimeResult.Failure("NTPTime Request Error!", "All Error");
        }

        bool TryQuery(string host)
        {
            // A failed lookup, a timeout or an unusable answer becomes a log line and false, so
            // one dead host does not end the walk.
            try
            {
                NTPTime = ReadTime(Exchange(new Uri("ntp://" + host)));
                LogLines.Add($"===NTPServer:[{host}], NTPTime:[{NTPTime}]");
                return true;
            }
            catch (Exception error)
            {
                LogLines.Add($"====NTPServer:[{host}], {error.Message}");
                return false;
            }
        }

        static byte[] Exchange(Uri host)
        {
            var packet = new byte[PacketBytes];
            packet[0] = Version3Client;
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            // Limits the wait for the answer only. When it runs out Receive throws, and TryQuery
            // moves on.
            socket.ReceiveTimeout = TimeoutMilliseconds;
            var address = Dns.GetHostAddresses(host.Host, AddressFamily.InterNetwork)[0];
            // The ntp scheme has no default port, so Uri gives -1 when the host names none, and
            // 123 is used.
            socket.Connect(address, host.Port > 0 ? host.Port : DefaultPort);
            socket.Send(packet);
            return socket.Receive(packet) == PacketBytes ? packet : throw new InvalidDataException("Short answer.");
        }

        static long ReadTime(byte[] packet)
        {
            long seconds = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(TransmitTimeAt));
            long fraction = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(TransmitTimeAt + 4));
            // The fraction counts parts of 2^32: 2147483648 * 1000 >> 32 is 500 milliseconds. The
            // product fits in a long.
            var milliseconds = (seconds - SecondsFrom1900To1970) * 1000 + (fraction * 1000 >> 32);
            // An answer whose seconds are zero lands before 1970 and is refused here instead of
            // being passed on as a time.
            return milliseconds > 0
                ? (long)Math.Round(milliseconds / 1000.0)
                : throw new InvalidDataException("No time.");
        }
    }
}
