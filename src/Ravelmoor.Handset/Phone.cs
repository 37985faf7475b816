namespace Ravelmoor.Handset;

/// <summary>
/// The Android phone that the game believes it runs on. It answers native calls and the web requests to stand-in
/// hosts in-process, and shows its few dialogs in the window.
/// </summary>
public sealed class Phone
{
    public const string PackageName = "com.quellin.ravelmoor";

    Phone(World world)
    {
        World = world;
        Web = new StandInWeb(world.HttpHandler);
        Dialogs = new PhoneDialogs(world);
        Utils = new AppUtils(this);
        Ledger = new Ledger(this);
        Reports = new ReportFile(this);
        RealName = new RealNameService(world);
    }

    public World World { get; }
    public StandInWeb Web { get; }
    public PhoneDialogs Dialogs { get; }
    public AppUtils Utils { get; }
    public Ledger Ledger { get; }
    public ReportFile Reports { get; }
    public RealNameService RealName { get; }

    /// <summary>Where the phone keeps what is its own, apart from the game's saves.</summary>
    public string Folder => Directory.CreateDirectory(Path.Combine(World.DataFolder, "handset")).FullName;

    /// <summary>Puts a world on the phone. Call it before the game starts.</summary>
    public static Phone Install(World world) => world.Get(() => new Phone(world).Connect());

    /// <summary>Sends a message to a node of the game, in the next step.</summary>
    public void Send(string nodeName, string method, string text) =>
        World.Post(() => World.Send(nodeName, method, text));

    /// <summary>A file of the phone's that cannot be written is worth a warning, and no more.</summary>
    internal void TryWrite(string what, Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            World.Log.Warn($"{what} could not be kept: {error.Message}");
        }
    }

    Phone Connect()
    {
        var bridge = World.Get<NativeBridge>();
        bridge.Platform = RuntimePlatform.Android;
        bridge.IsOnline = true;
        bridge.Register(NativeObject.Activity.ClassName, new PlayerActivity());
        bridge.Register(NativeObject.Activity.ClassName, new PartnerSdk(this, Ledger));
        bridge.Register("com.quellin.analytics.Agent", Reports);
        bridge.Register("com.quellin.bugly.BuglyAgent", Reports);
        bridge.Register("com.quellin.sdk.AppUtils", Utils);
        bridge.Register("com.quellin.mmkv.Quellin_MMKV", new KeyValueStore(World.Settings));
        bridge.Register("AssetPackDelivery", new AssetPackDelivery());

        World.HttpHandler = Web;
        TimeService.Serve(Web, World.Clock);
        Web.Serve("gifts", call => GiftService.Answer(call, Ledger));
        Web.Serve("holidays", call => HolidayService.Answer(call, World.Clock));
        foreach (string host in (string[])["idcheck", "idquery", "idtest"])
            Web.Serve(host, RealName.Answer);
        return this;
    }
}
