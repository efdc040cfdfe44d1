if (args is ["sounds", ..])
{
    return Tovak.Tools.Sounds.SoundsVerb.Run(Path.Combine(Assets.Root, "Sound"), args.ElementAtOrDefault(1) ?? "");
}

Console.Error.WriteLine("usage: Tovak.Tools VERB");
return 2;
