using System.Text.RegularExpressions;

namespace Ravelmoor.Engine.Animation;

/// <summary>
/// When an animator changes state: "Locked -> Opening if IsOpening and not IsBusy". With no condition it does so when
/// the clip ends. "any" stands for every other state.
/// </summary>
[Authored]
public sealed partial class AnimatorRule : ISelfReading
{
    /// <summary>Empty for any state.</summary>
    public string From { get; set; } = "";

    public string To { get; set; } = "";
    public (string Parameter, bool Value)[] Conditions { get; set; } = [];

    void ISelfReading.Read(Datum source, ValueReader reader)
    {
        var rule = Notation().Match(source.Text);
        if (!rule.Success)
            throw source.Error($"'{source.Text}' is not a rule such as Shut -> Open if IsOpen and not IsLocked");
        (From, To) = (rule.Groups["from"].Value, rule.Groups["to"].Value);
        Conditions =
        [
            .. rule.Groups["test"].Captures.Select(test => (test.Value.Split(' ')[^1], !test.Value.Contains(' '))),
        ];
    }

    internal bool Applies(string state, bool hasEnded, Func<string, bool> valueOf) =>
        (From == "" ? state != To : state == From)
        && (Conditions is [] ? hasEnded : Conditions.All(test => valueOf(test.Parameter) == test.Value));

    [GeneratedRegex(
        @"^(?:any|(?<from>\w+)) -> (?<to>\w+)(?: if (?<test>(?:not )?\w+)(?: and (?<test>(?:not )?\w+))*)?$"
    )]
    private static partial Regex Notation();
}
