namespace Ravelmoor.Game.Core;

/// <summary>The game's own plain requests: a text by GET, and the time from a server's Date header.</summary>
public sealed class HttpRequestManager : StandaloneManager<HttpRequestManager>
{
    const float TimeoutSeconds = 10;

    /// <param name="FailedDefaultInit">Whether the callback is also given the error's text when the request fails.</param>
    public void Request(
        string URL,
        Action<string>? FinishCallBack,
        bool FailedDefaultInit = false,
        bool FailedRequest = false
    )
    {
        Send(HttpMethod.Get, URL, Wait.Seconds(TimeoutSeconds), Finish);

        void Finish(Answer answer)
        {
            if (answer.Error != null)
                World.Log.Info($"Request Server Failled : {answer.Error} url:{URL}");
            if (answer.Error == null || FailedDefaultInit)
                FinishCallBack?.Invoke(answer.Error ?? answer.Text);
        }
    }

    /// <summary>Calls back with the server's time in Unix seconds, or 0 when it does not tell.</summary>
    public void GetServerTime(string url, Action<long>? FinishCallBack)
    {
        Send(HttpMethod.Head, url, Wait.RealSeconds(TimeoutSeconds), Finish);

        void Finish(Answer answer)
        {
            long? stamp = answer.Date?.ToUnixTimeSeconds();
            if (stamp != null)
                World.Log.Warn($"----RequestServerTime-----:{stamp}");
            FinishCallBack?.Invoke(stamp ?? 0);
        }
    }

    void Send(HttpMethod method, string url, Wait timeout, Action<Answer> finish)
    {
        Answer? answer = null;
        World.Await(Fetch(World.HttpHandler, method, url), task => answer = task.Result);
        StartRoutine(Watch());

        IEnumerator Watch()
        {
            yield return Wait.Until(() => answer != null || timeout.IsDone);
            finish(answer ?? new Answer("OverTime!"));
        }
    }

    static async Task<Answer> Fetch(HttpMessageHandler handler, HttpMethod method, string url)
    {
        try
        {
            using var client = new HttpClient(handler, disposeHandler: false);
            using var request = new HttpRequestMessage(method, url);
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            return new Answer(
                response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
                await response.Content.ReadAsStringAsync().ConfigureAwait(false),
                response.Headers.Date
            );
        }
        catch (Exception error)
        {
            return new Answer(error.Message);
        }
    }

    sealed record Answer(string? Error, string Text = "", DateTimeOffset? Date = null);
}
