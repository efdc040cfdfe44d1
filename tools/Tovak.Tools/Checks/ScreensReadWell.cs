namespace Tovak.Tools;

/// <summary>In every language, a <see cref="Tour"/> reaches every window and finds no fault with a label.</summary>
public sealed class ScreensReadWell(IEnumerable<eLanguageType> languages, string? shotFolder) : IRule
{
    public IEnumerable<string> Faults() => languages.AsParallel().AsOrdered().SelectMany(language => new Tour(language, shotFolder).Walk());
}
