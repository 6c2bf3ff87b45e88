using System.Text.RegularExpressions;

namespace Aquarium.Art;

/// <summary>Reads notes as recipes write them: "C4", "F#5", "Bb2".</summary>
internal static partial class Notation
{
    private const string SCALE = "C D EF G A B";
    private const int CONCERT_A = 69;
    private const float CONCERT_HERTZ = 440;

    /// <summary>Bar lines are only there for the reader.</summary>
    public static string[] Words(string line) => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Semitones, counted so that middle C is 60.</summary>
    public static int Pitch(string note, RecipeValue source)
    {
        if (!NoteName().IsMatch(note))
        {
            throw source.Fault($"\"{note}\" is not a note");
        }

        var accidental = note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0;
        return SCALE.IndexOf(note[0]) + accidental + (SCALE.Length * (note[^1] - '0' + 1));
    }

    public static float Hertz(float pitch) => CONCERT_HERTZ * Interval(pitch - CONCERT_A);

    /// <summary>The ratio of two frequencies that are some semitones apart.</summary>
    public static float Interval(float semitones) => MathF.Pow(2, semitones / SCALE.Length);

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
