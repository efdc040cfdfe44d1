namespace Tovak.Engine;

/// <summary>Something laid over the whole game: while its object's graphic stops the pointer, the game hears no keys either.</summary>
public sealed class Modal : Component
{
    /// <summary>Game time stands still meanwhile, whatever becomes of <see cref="Time.Scale"/>.</summary>
    public bool StopsTime { get; init; }

    internal bool IsUp => Object.Require<Graphic>().BlocksPointer;

    protected internal override void OnEnable() => App.Current.Modals.Add(this);

    protected internal override void OnDisable() => App.Current.Modals.Remove(this);
}
