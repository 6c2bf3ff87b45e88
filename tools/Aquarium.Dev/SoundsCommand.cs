/*
 * Goes through the named sounds, writes each as a WAV file and prints a line with its length,
 * loudness and peak. Write gets the samples and measures them, while WriteWave lays out the header
 * and data by hand.
 */
using System.CommandLine;
using Aquarium.Art;

namespace Aquarium.Dev;

/// <summary>The verb "sounds": writes the music and effects to WAV files, to be listened to, and prints their measures.</summary>
internal static class SoundsCommand
{
    private const short BYTES_PER_SAMPLE = sizeof(short);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var command = new Command("sounds", "Write every tune and effect to a WAV file.") { folder };
        command.SetAction(given => Write(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Write(DirectoryInfo folder)
    {
        folder.Create();
        foreach (var name in Sounds.Names)
        {
            // Result blocks until the samples are ready.
            var stored = Sounds.Find(name)!.Samples.Result;
            WriteWave(Path.Combine(folder.FullName, name + ".wav"), stored);
            // The file holds the stored samples, but the printed measures are taken from what
            // Played makes of them.
            var samples = Sound.Played(stored);
            var seconds = (float)samples.Length / Sound.CHANNELS / Sound.SAMPLE_RATE;
            Console.WriteLine($"{name,-22} {seconds,6:F2} s  loudness {Loudness.Of(samples):F1} dB  peak {Loudness.Peak(samples):F2}");
        }
    }

    private static void WriteWave(string path, short[] samples)
    {
        // The bytes between the size field and the samples: 4 for WAVE, 8 + 16 for the format
        // chunk, 8 for the data chunk's head.
        const int HEADER_REST = 36;
        const int FORMAT_LENGTH = 16;
        const short PLAIN_SAMPLES = 1;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HEADER_REST + (samples.Length * BYTES_PER_SAMPLE));
        file.Write("WAVEfmt "u8);
        file.Write(FORMAT_LENGTH);
        file.Write(PLAIN_SAMPLES);
        // BinaryWriter picks the field's width from the argument's type, so the casts to short
        // keep the two-byte fields at two bytes.
        file.Write((short)Sound.CHANNELS);
        file.Write(Sound.SAMPLE_RATE);
        file.Write(Sound.SAMPLE_RATE * Sound.CHANNELS * BYTES_PER_SAMPLE);
        file.Write((short)(Sound.CHANNELS * BYTES_PER_SAMPLE));
        file.Write((short)(BYTES_PER_SAMPLE * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BYTES_PER_SAMPLE);
        Array.ForEach(samples, file.Write);
    }
}
