/*
 * Finds the verb named by the first argument and hands it the remaining ones; the verb's result
 * becomes the exit code.
 */
using Tovak.Desktop;
using Tovak.Tools;
using Tovak.Tools.Bench;
using Tovak.Tools.Campaign;
using Tovak.Tools.Sounds;

(string Usage, Func<Arguments, int> Run)[] verbs =
[
    (PlayVerb.Usage, PlayVerb.Run),
    (CheckVerb.Usage, CheckVerb.Run),
    (SheetVerb.Usage, SheetVerb.Run),
    (SoundsVerb.Usage, SoundsVerb.Run),
    (SoakVerb.Usage, SoakVerb.Run),
    (CrashVerb.Usage, CrashVerb.Run),
    (CampaignVerb.Usage, CampaignVerb.Run),
    (BenchVerb.Usage, BenchVerb.Run),
];

// A verb's name is the first word of its usage.
var verb = verbs.FirstOrDefault(verb => verb.Usage.Split(' ', '\n')[0] == args.FirstOrDefault());
var wantsHelp = args.Contains("--help");
// With no match, FirstOrDefault gives an empty tuple, so Run is null. Help that was asked for goes
// to the output with code 0, otherwise to the error stream with 1.
if (verb.Run is null || wantsHelp)
{
    (wantsHelp ? Console.Out : Console.Error).WriteLine($"Tovak.Tools VERB\n\n{string.Join("\n\n", verbs.Select(verb => verb.Usage))}");
    return wantsHelp ? 0 : 1;
}

// Other kinds of exception are not caught.
try
{
    return verb.Run(new Arguments(args[1..]));
}
catch (Exception error) when (error is RefusalException or PlayException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
