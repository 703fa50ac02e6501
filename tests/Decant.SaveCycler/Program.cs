using Decant.SaveCycler;

// Plays launch after launch on one save file until it is killed: each launch loads the storages from the
// file, checks that the load was clean and that nothing confirmed earlier was lost, changes them, records
// a level time and saves as on a focus loss. "saved N" on standard output confirms save N is on disk.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Decant.SaveCycler <store file>");
    return 64;
}
return new SaveCycles(args[0], Console.Out, Console.Error).RunForever();
