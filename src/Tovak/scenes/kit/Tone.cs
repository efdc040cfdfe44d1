namespace Tovak.Scenes;

/// <summary>The colour of a button or a gauge. Gauges have no wood and no grey.</summary>
public enum Tone
{
    /// <summary>Yes: confirm, make, build.</summary>
    Green,

    /// <summary>The screen's one main action, and rewards.</summary>
    Amber,

    /// <summary>Neutral: no, back, open something.</summary>
    Wood,

    /// <summary>Close, break, give up.</summary>
    Red,

    /// <summary>Whatever costs gems.</summary>
    Blue,

    /// <summary>Switched off.</summary>
    Grey,
}
