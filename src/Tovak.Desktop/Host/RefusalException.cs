namespace Tovak.Desktop;

/// <summary>The program cannot do as it was asked, for a reason that one line tells whoever started it.</summary>
public sealed class RefusalException(string reason) : Exception(reason);
