using System.Globalization;
using Platform.Logging;
using Platform.Storage;

namespace Decant.StoreWriter;

/// <summary>
/// Flushes a preference store over and over until it is killed: each generation rewrites every entry
/// so that a torn file would show mixed generations. Used by the crash-safety test of the store.
/// </summary>
public static class Program
{
    public const int Entries = 64;
    public const int EntryLength = 4096;

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Decant.StoreWriter STORE-FILE");
            return 2;
        }
        var store = new FilePreferenceStore(args[0], new Log(Console.Error));
        var generation = int.Parse(store.GetString("generation", "0"), CultureInfo.InvariantCulture);
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        while (true)
        {
            generation++;
            store.SetString("generation", generation.ToString(CultureInfo.InvariantCulture));
            for (var i = 0; i < Entries; i++)
                store.SetString("entry" + i, Payload(generation, i));
            store.Flush();
        }
    }

    public static string Payload(int generation, int entry) =>
        string.Create(EntryLength, (generation, entry), static (span, state) =>
        {
            var text = $"{state.generation}:{state.entry};";
            for (var i = 0; i < span.Length; i++) span[i] = text[i % text.Length];
        });
}
