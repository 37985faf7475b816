namespace Q_SDK;

/// <summary>The texts of one privacy dialog.</summary>
public sealed class PrivacyData
{
    public string Title = "title";
    public string Content = "content";

    /// <summary>The agreements to link to: display name to URL.</summary>
    public OrderedDictionary<string, string>? Protocols;

    public string BtnText = "OK";
}
