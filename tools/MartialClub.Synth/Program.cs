/*
 * Renders the effects and then the music to MP3 files under the given folder, and builds a
 * tab-separated table of each kind as it goes. A table is written only after its whole group has
 * been rendered, so a failed run leaves the old one in place. The exit code is 0 when all is
 * written, 1 when the encoder cannot be started and 2 for a wrong argument.
 */
using System.ComponentModel;
using MartialClub.Synth;

if (args is not [var assets] || !Directory.Exists(assets))
{
    Console.Error.WriteLine("Give the folder to write the sounds, the music and their tables to: Assets/Game.");
    return 2;
}

try
{
    List<string> sounds = ["#\tId\tAssetName\tPriority\tLoop\tVolume\tSpatialBlend\tMaxDistance"];
    foreach (var effect in Effects.All)
    {
        Write("Sound", effect.Name, effect.Loops, effect.Render());
        // What is made to stand out is also the last to be dropped when too much sounds at once.
        sounds.Add($"\t{effect.Id}\t{effect.Name}\t{effect.Volume * 100:0}\t{effect.Loops}\t{effect.Volume}\t0\t100");
    }
    WriteTable("Sound", sounds);

    List<string> music = ["#\tId\tAssetName"];
    foreach (var (id, name, render) in Music.All)
    {
        // Set before render() draws any noise, so that a piece does not depend on what was
        // rendered before it.
        Noise.Seed(id);
        Write("Music", name, loops: true, render());
        music.Add($"\t{id}\t{name}");
    }
    WriteTable("Music", music);
    return 0;
}
catch (Win32Exception)
{
    Console.Error.WriteLine("The MP3 encoder lame must be installed and on the path.");
    return 1;
}

void Write(string folder, string name, bool loops, params Wave[] channels)
{
    Mp3.Write(PathOf(folder, $"{name}.mp3"), loops, channels);
    var first = channels[0];
    // Only the first channel is measured. A peak of 1 shows as 0 dB, and 0.5 as -6.0 dB.
    Console.WriteLine(
        $"{name, -24}{(double)first.Samples.Length / Wave.Rate, 7:0.00} s   peak {20 * Math.Log10(first.Peak), 5:0.0} dB   loudest {20 * Math.Log10(first.Loudness(0.15)), 5:0.0} dB"
    );
}

void WriteTable(string name, List<string> rows) =>
    File.WriteAllText(PathOf("DataTables", $"{name}.txt"), string.Join('\n', rows) + '\n');

// Creates the folder on first use and leaves an existing one as it is.
string PathOf(string folder, string file) =>
    Path.Combine(Directory.CreateDirectory(Path.Combine(assets, folder)).FullName, file);
