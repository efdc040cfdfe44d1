namespace Tovak.Tools;

/// <summary>The game did not do what its driver expected.</summary>
public sealed class PlayException(string what) : Exception(what);
