/*
 * Keeps each noted call as one line of text, in order of arrival, until Take hands the lines over
 * and starts afresh.
 */
namespace Ravelmoor.Game.Tests;

/// <summary>The Android side of the partner and of the dormant bridges. It writes down what it is asked, and never replies.</summary>
sealed class Recorder
{
    readonly List<string> calls = [];

    public Recorder(string className) => NativeBridge.Current.Register(className, this);

    /// <summary>The calls since the last look.</summary>
    public List<string> Take()
    {
        // Copied first, because clearing the shared list would empty the result as well.
        List<string> taken = [.. calls];
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// Spelled in two ways, so that a message sent under either name is noted alike.
    /// </summary>
    public void ReciveMessageFromEngine(int type, string text) => Note($"{type}", text);

    public void RecieveMessageFromEngine(int type, string text) => Note($"{type}", text);

    /// <summary>
    /// Questions like this one get a fixed answer and leave no line, so tests need not account for
    /// them.
    /// </summary>
    public bool GetVideoFlag() => true;

    public string GetCpOrderID() => "cp7";

    public void Init(string config) => Note("init", config);

    public void Init(string appId, string blank, string key) => Note("init", appId, blank, key);

    public bool IsInterstitialReady() => true;

    public bool IsFullScreenVideoReady() => false;

    public void ShowInterteristal() => Note("interstitial");

    public void SetListener(string node) => Note("listener", node);

    public void Login() => Note("login");

    public void QuitGame() => Note("quit");

    public void EnterGame(string role) => Note("enter", role);

    public void Pay(string request) => Note("pay", request);

    public void Pay(string order, string role) => Note("pay", order, role);

    /// <summary>
    /// Trimming turns a message without text into its bare number, such as "1". An empty word in
    /// the middle stays visible as two spaces.
    /// </summary>
    void Note(params string[] words) => calls.Add(string.Join(' ', words).Trim());
}
