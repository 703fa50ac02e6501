using Platform.Audio;
using SoundSynth;

// Writes every clip of the game as a 16-bit mono WAV into the folder given (default: assets/Sounds of
// this repository), and prints each one's length, peak and loudness.
var folder = args.Length > 0 ? args[0] : Path.Combine(RepositoryRoot(), "assets", "Sounds");
Directory.CreateDirectory(folder);
foreach (var recipe in SoundCatalogue.All)
{
    var clip = Mastering.Render(recipe);
    File.WriteAllBytes(Path.Combine(folder, recipe.Name + ".wav"), WavReader.Write(clip));
    var samples = clip.Samples.Select(s => s / (float)short.MaxValue).ToArray();
    Console.WriteLine($"{recipe.Name,-12} {clip.Length,5:0.000} s  peak {Db(Mastering.Peak(samples)),6:0.0} dBFS  " +
                      $"loudness {Db(Mastering.Loudness(samples)),6:0.0} dBFS");
}
return 0;

static double Db(float level) => 20 * Math.Log10(Math.Max(level, 1e-6f));

static string RepositoryRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Decant.sln"))) return dir.FullName;
    throw new DirectoryNotFoundException("Run the tool inside the repository, or name the output folder.");
}
