namespace Quellin.Core;

/// <summary>The signing settings of the store bundle. Only a build fills them in; the game never reads them.</summary>
public static class GoogleAPPBundle
{
    public static ref string ksPath => ref Signing.KeyStorePath;
    public static ref string ksPass => ref Signing.KeyStorePassword;
    public static ref string alias => ref Signing.Alias;
    public static ref string aliasPass => ref Signing.AliasPassword;

    static State Signing => World.Current.Get<State>();

    sealed class State
    {
        public string KeyStorePath = "";
        public string KeyStorePassword = "";
        public string Alias = "";
        public string AliasPassword = "";
    }
}
