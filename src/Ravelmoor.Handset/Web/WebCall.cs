using System.Web;

namespace Ravelmoor.Handset;

/// <summary>A request as a stand-in service sees it.</summary>
public sealed class WebCall(HttpRequestMessage request)
{
    public HttpMethod Method => request.Method;

    public string Path => request.RequestUri!.AbsolutePath;

    public string Body { get; } = request.Content?.ReadAsStringAsync().Result ?? "";

    public string? Query(string key) => HttpUtility.ParseQueryString(request.RequestUri!.Query)[key];

    public string? Header(string name) =>
        request.Headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;
}
