Console.Error.WriteLine("usage: Tovak.Tools VERB");
return 2;
