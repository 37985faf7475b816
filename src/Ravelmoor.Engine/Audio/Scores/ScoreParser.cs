/*
 * Turns the text of a score into a Score in one pass. Parse feeds each line to Read, which takes
 * lines as settings until the first voice line, and after that hands the words of other lines to
 * the newest voice's VoiceParser. Finish closes the voices in order and joins them to the
 * settings. A FormatException on the way leaves Parse as a ContentException placed at the current
 * line, so the line field must be kept right.
 */
using System.Text.RegularExpressions;

namespace Ravelmoor.Engine.Audio;

/// <summary>Reads a score line by line: its settings first, then its voices. docs/content.md has the format.</summary>
sealed partial class ScoreParser
{
    readonly List<(int Line, VoiceParser Parser)> voices = [];
    Score score = new();
    float tempo = 60;
    /// <summary>
    /// Zero until a bar setting is read; the setting itself is at least 1, so zero tells a voice
    /// that it has no bars to check.
    /// </summary>
    float beatsInBar;
    int line;

    public static Score Parse(string file, string text)
    {
        var parser = new ScoreParser();
        try
        {
            foreach (string line in text.Split('\n'))
                parser.Read(line);
            return parser.Finish();
        }
        catch (FormatException fault)
        {
            throw new ContentException(new Place(file, parser.line), fault.Message);
        }
    }

    void Read(string text)
    {
        // Raised before the words are read, so that a fault carries its own line's number, counted
        // from 1.
        line++;
        // A # opens a comment only at the head of a word, so F#4 is still a pitch.
        string[] words = [.. Word().Matches(text).Select(word => word.Value).TakeWhile(word => word[0] != '#')];
        // The tempo and bar are fixed into the voice here, so they must come before it. At tempo
        // 120 a beat is 60 / 120 = 0.5 seconds. Of two settings alike, the later wins.
        if (words is ["voice", var instrument, .. var settings])
            voices.Add((line, new(settings.Aggregate(Instruments.Named(instrument), Adjust), 60 / tempo, beatsInBar)));
        else if (voices.Count > 0)
            Array.ForEach(words, voices[^1].Parser.Read);
        else if (words.Length > 0)
            ReadSetting(words);
    }

    void ReadSetting(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beats]:
                tempo = ScoreWords.Number(beats, 10, 1000);
                break;
            case ["bar", var beats]:
                beatsInBar = ScoreWords.Number(beats, 1, 32);
                break;
            case ["loop"]:
                score = score with { Loops = true };
                break;
            case ["volume", var decibels]:
                score = score with { Volume = ScoreWords.Number(decibels, -60, 30) };
                break;
            case ["reverb", var mix, var seconds]:
                score = score with
                {
                    ReverbMix = ScoreWords.Number(mix, 0, 1),
                    ReverbSeconds = ScoreWords.Number(seconds, 0.1f, 10),
                };
                break;
            default:
                throw new FormatException(
                    "expected tempo N, bar N, loop, volume DB, reverb MIX SECONDS or voice INSTRUMENT"
                );
        }
    }

    /// <summary>
    /// Splitting at both signs turns vibrato=5,0.3 into three parts, and the number of parts must
    /// fit the setting.
    /// </summary>
    static Instrument Adjust(Instrument instrument, string setting) =>
        setting.Split('=', ',') switch
        {
            ["gain", var value] => instrument with { Gain = ScoreWords.Number(value, 0, 10) },
            ["pan", var value] => instrument with { Pan = ScoreWords.Number(value, -1, 1) },
            ["attack", var value] => instrument with { Attack = Seconds(value) },
            ["decay", var value] => instrument with { Decay = Seconds(value) },
            ["release", var value] => instrument with { Release = Seconds(value) },
            ["lowpass", var value] => instrument with { LowPass = ScoreWords.Pitch(value) },
            ["highpass", var value] => instrument with { HighPass = ScoreWords.Pitch(value) },
            ["body", var value] => instrument with { Body = ScoreWords.Pitch(value) },
            ["focus", var value] => instrument with { Focus = ScoreWords.Number(value, 0.1f, 100) },
            ["density", var value] => instrument with { Density = ScoreWords.Number(value, 1, 10000) },
            ["vibrato", var rate, var semitones] => instrument with { Vibrato = Wobble(rate, semitones, 12) },
            ["tremolo", var rate, var depth] => instrument with { Tremolo = Wobble(rate, depth, 1) },
            _ => throw new FormatException($"'{setting}' is not a voice setting"),
        };

    static float Seconds(string word) => ScoreWords.Number(word, 0.0001f, 30);

    static Wobble Wobble(string rate, string depth, float deepest) =>
        new(ScoreWords.Number(rate, 0, 200), ScoreWords.Number(depth, 0, deepest));

    Score Finish()
    {
        if (voices.Count == 0)
            throw new FormatException("a score needs a voice");
        List<Voice> finished = [];
        foreach (var voice in voices)
        {
            // A fault found only at the end, such as an open repeat, is placed at the line that
            // began the voice.
            line = voice.Line;
            finished.Add(voice.Parser.Finish());
        }
        return score with { Voices = finished };
    }

    /// <summary>
    /// Brackets part words even without spaces: (C4 D4)x2 gives (, C4, D4 and )x2, the count
    /// staying with its bracket.
    /// </summary>
    [GeneratedRegex(@"\(|\)[^\s()]*|[^\s()]+")]
    private static partial Regex Word();
}
