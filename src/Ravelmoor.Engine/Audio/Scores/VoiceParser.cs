/*
 * Builds one voice by moving a running position, counted in beats, through the words it is given.
 * Notes and rests move it on, a bar line only checks it, and a closed repeat copies the notes
 * since its bracket. Finish comes after the last word and takes the voice's length from the final
 * position.
 */
using System.Text.RegularExpressions;

namespace Ravelmoor.Engine.Audio;

/// <summary>Turns the words of one voice (notes, chords, rests, bar lines and repeats) into timed notes.</summary>
sealed partial class VoiceParser(Instrument instrument, float secondsPerBeat, float beatsInBar)
{
    const float LongestVoiceSeconds = 600;

    readonly List<Note> notes = [];
    readonly Stack<(int FirstNote, double Beat)> openRepeats = [];
    double beat;
    /// <summary>
    /// Carries over from word to word: in C4:2 D4 both last two beats. Strength does not, and falls
    /// back to 1.
    /// </summary>
    float noteBeats = 1;

    public void Read(string word)
    {
        if (word == "|")
            CheckBarLine();
        else if (word == "(")
            openRepeats.Push((notes.Count, beat));
        else if (word[0] == ')')
            CloseRepeat(word);
        else
            ReadNote(word);
    }

    public Voice Finish()
    {
        if (openRepeats.Count > 0)
            throw new FormatException("this voice has a '(' that is never closed");
        // Rests move the position too, so a voice of rests alone passes.
        if (beat == 0)
            throw new FormatException("this voice has no notes");
        return new Voice(instrument, notes, Seconds(beat));
    }

    void ReadNote(string word)
    {
        var parts = NoteWord().Match(word).Groups;
        if (!parts[0].Success)
            throw new FormatException($"'{word}' is not a note such as C4, C4+E4:2 or 300>900:1/2@0.5");
        if (parts["beats"].Success)
            noteBeats = ScoreWords.Number(parts["beats"].Value, 0.001f, 600);
        float strength = parts["strength"].Success ? ScoreWords.Number(parts["strength"].Value, 0, 4) : 1;
        if (parts["chord"].Value != "-")
        {
            foreach (string tone in parts["chord"].Value.Split('+'))
                notes.Add(
                    new(Seconds(beat), Seconds(noteBeats), [.. tone.Split('>').Select(ScoreWords.Pitch)], strength)
                );
        }
        Advance(noteBeats);
    }

    void CloseRepeat(string word)
    {
        if (!openRepeats.TryPop(out var start) || word is not [')', 'x', .. var count])
            throw new FormatException("a repeat is written ( notes )x3");
        int times = (int)ScoreWords.Number(count, 1, 999);
        double span = beat - start.Beat;
        // A list of its own, since notes grows while the phrase is read. Repeats inside this one
        // are already written out in it. With a span of 2 beats, )x3 adds copies 2 and 4 beats
        // later.
        var phrase = notes[start.FirstNote..];
        for (int turn = 1; turn < times; turn++)
        {
            // Comes before the copying, so that a repeat past the length limit stops here.
            Advance(span);
            notes.AddRange(phrase.Select(note => note with { Start = note.Start + Seconds(span * turn) }));
        }
    }

    void CheckBarLine()
    {
        if (beatsInBar == 0)
            throw new FormatException("bar lines need a 'bar' setting");
        // The signed distance to the nearest bar end, counted from the voice's start: in bars of
        // 4, beat 5 gives 1, too long, and beat 7 gives -1, too short. The margin below lets
        // rounded thirds pass.
        double over = Math.IEEERemainder(beat, beatsInBar);
        if (Math.Abs(over) > 0.01)
            throw new FormatException(
                FormattableString.Invariant($"a bar is {Math.Abs(over):0.##} beats too {(over > 0 ? "long" : "short")}")
            );
    }

    void Advance(double beats)
    {
        beat += beats;
        if (Seconds(beat) > LongestVoiceSeconds)
            throw new FormatException("this voice is longer than ten minutes");
    }

    float Seconds(double beats) => (float)(beats * secondsPerBeat);

    [GeneratedRegex("^(?<chord>[^:@]+)(:(?<beats>[^:@]+))?(@(?<strength>[^:@]+))?$")]
    private static partial Regex NoteWord();
}
