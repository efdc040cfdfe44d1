namespace Tovak.Engine;

/// <summary>A service of the engine, made on first use by <see cref="App.System{T}"/> and called at its stages of each frame.</summary>
public abstract class AppSystem
{
    /// <summary>First in a frame, before physics.</summary>
    protected internal virtual void ReadInput() { }

    /// <summary>After the components' updates and the routines, before the late updates.</summary>
    protected internal virtual void Update() { }

    /// <summary>Last in a frame, after the deferred destroys.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>After a frame whose picture is wanted, over the world. It must change nothing in the game.</summary>
    protected internal virtual void Draw(DrawList list) { }

    /// <summary>Before the components hear that the window lost the focus.</summary>
    protected internal virtual void LoseFocus() { }

    /// <summary>After the components have heard of a lost focus or of quitting: whatever must reach the disk goes now.</summary>
    protected internal virtual void Flush() { }

    /// <summary>The application is gone.</summary>
    protected internal virtual void Close() { }
}
