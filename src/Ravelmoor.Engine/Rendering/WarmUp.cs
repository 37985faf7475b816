using Newtonsoft.Json;
using Svg.Skia;

namespace Ravelmoor.Engine.Rendering;

/// <summary>
/// Pays for the first use of the SVG reader, the fonts, JSON, HTTP and record equality on worker threads, while the
/// window opens.
/// </summary>
public static class WarmUp
{
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
          <defs>
            <linearGradient id="a"><stop stop-color="#123"/><stop offset="1" stop-opacity=".5"/></linearGradient>
            <radialGradient id="b"><stop stop-color="#123"/></radialGradient>
            <path id="c" d="M0 0h8q0 8-8 8z" stroke="#000" stroke-linejoin="round"/>
          </defs>
          <g transform="rotate(5)"><use href="#c" fill="url(#a)"/><circle r="4" fill="url(#b)"/></g>
          <clipPath id="d"><circle r="3"/></clipPath>
          <svg x="1" y="1" width="6" height="6">
            <g clip-path="url(#d)" stroke="#000" stroke-linecap="round" stroke-dasharray="1 1">
              <ellipse rx="2" ry="1"/><use href="#c" transform="translate(1 1) scale(.5)"/>
            </g>
          </svg>
        </svg>
        """;

    public static void Start()
    {
        Task.Run(() =>
        {
            using var svg = new SKSvg();
            svg.FromSvg(Sample);
        });
        Task.Run(() =>
        {
            // The first settings written, and the first web request composed, would otherwise pay on the main thread.
            string json = JsonConvert.SerializeObject(
                new Dictionary<string, string> { ["a"] = "1" },
                Formatting.Indented
            );
            _ = JsonConvert.DeserializeObject<Dictionary<string, string>>(json);
            using var request = new HttpRequestMessage(HttpMethod.Get, "http://localhost/");
            request.Headers.TryAddWithoutValidation("Accept", "*/*");
        });
        Task.Run(() =>
        {
            // The first comparison of a record that holds an enum has the runtime make and compile an equality for
            // that enum: tens of milliseconds that the log's first lines and the first text laid out would wait for.
            _ = new LogEntry(LogLevel.Info, "") == new LogEntry(LogLevel.Warning, "");
            _ = default(TextSettings).Equals(default);
        });
        Task.Run(() =>
        {
            foreach (var script in Enum.GetValues<Script>())
                Fonts.Find(script == Script.Latin ? 'a' : '字', script, default);
        });
    }
}
