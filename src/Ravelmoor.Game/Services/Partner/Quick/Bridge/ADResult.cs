namespace Vostrik;

/// <summary>How a video ended.</summary>
public enum ADResult
{
    None,
    Success,
    Fail,
}
