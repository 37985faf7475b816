namespace Ravelmoor.Engine.Device;

/// <summary>What a web transfer sends, to send again where a redirect points, as a browser would.</summary>
sealed class OutgoingRequest(HttpMethod method, IEnumerable<KeyValuePair<string, string>> headers, HttpContent? body)
    : IDisposable
{
    HttpMethod method = method;
    HttpContent? body = body;

    // Each message is left undisposed, as disposing of it would dispose of the body that the next may send again.
    public HttpRequestMessage Compose(Uri target)
    {
        var request = new HttpRequestMessage(method, target) { Content = body };
        foreach (var (name, value) in headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                body?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    /// <summary>Takes the method of the request that a redirect of this status asks for.</summary>
    public void Redirected(int status)
    {
        bool keepsMethod = status is 307 or 308 || method == HttpMethod.Get || method == HttpMethod.Head;
        if (keepsMethod)
            return;
        method = HttpMethod.Get;
        body?.Dispose();
        body = null;
    }

    public void Dispose() => body?.Dispose();
}
