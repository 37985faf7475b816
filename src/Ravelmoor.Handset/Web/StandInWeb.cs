using System.Net;

namespace Ravelmoor.Handset;

/// <summary>
/// Answers every request to a host under ".invalid", a name that no real host can have, at once and on the calling
/// thread. Requests to any other address go out through the real handler.
/// </summary>
public sealed class StandInWeb(HttpMessageHandler real) : DelegatingHandler(real)
{
    public const string Domain = "ravelmoor.invalid";

    readonly Dictionary<string, Func<WebCall, string?>> services = [];

    public static bool IsStandIn(Uri address) => address.Host.EndsWith(".invalid", StringComparison.Ordinal);

    /// <summary>Answers for <paramref name="name"/>.ravelmoor.invalid with a body, or with null for "not found".</summary>
    public void Serve(string name, Func<WebCall, string?> service) => services[$"{name}.{Domain}"] = service;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (request.RequestUri is not { } address || !IsStandIn(address))
            return base.SendAsync(request, cancellation);
        string? body = services.GetValueOrDefault(address.Host)?.Invoke(new WebCall(request));
        return Task.FromResult(
            new HttpResponseMessage(body == null ? HttpStatusCode.NotFound : HttpStatusCode.OK)
            {
                Content = new StringContent(body ?? ""),
            }
        );
    }
}
