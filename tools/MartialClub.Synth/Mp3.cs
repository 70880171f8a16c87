using System.Diagnostics;

namespace MartialClub.Synth;

public static class Mp3
{
    /// <summary>
    /// MP3 smears the two ends of a file, so each gets this many extra samples at either end, which the game's
    /// Mp3Reader skips. Around a loop they are the loop going on; around anything else, silence.
    /// </summary>
    private const int Margin = 2304;

    /// <summary>Encodes with <c>lame</c>, whose header tells the decoder how much padding to cut.</summary>
    public static void Write(string path, bool loops, Wave[] channels)
    {
        string wav = Path.GetTempFileName();
        try
        {
            WriteWav(wav, loops, channels);
            using var lame = Process.Start("lame", ["--quiet", "--resample", "44.1", "-V", "4", wav, path]);
            lame.WaitForExit();
            if (lame.ExitCode != 0)
                throw new IOException($"lame could not write {path}.");
        }
        finally
        {
            File.Delete(wav);
        }
    }

    private static void WriteWav(string path, bool loops, Wave[] channels)
    {
        const short pcmFormat = 1;
        int length = channels[0].Samples.Length;
        int frames = length + 2 * Margin;
        int frameBytes = channels.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + frames * frameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(pcmFormat);
        file.Write((short)channels.Length);
        file.Write(Wave.Rate);
        file.Write(Wave.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(frames * frameBytes);
        for (int i = -Margin; i < length + Margin; i++)
        {
            int level = loops || (i >= 0 && i < length) ? short.MaxValue : 0;
            foreach (var channel in channels)
                file.Write(checked((short)Math.Round(channel.Samples[(i + length) % length] * level)));
        }
    }
}
