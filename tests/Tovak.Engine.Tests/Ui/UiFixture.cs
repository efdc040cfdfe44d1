/*
 * Gives UI tests a running app, a canvas and a pointer. Input goes through Feed, which runs a
 * frame after each action, so a press and a release are never seen in the same frame. Drawn
 * collects the quads of the present state without moving time on.
 */
namespace Tovak.Engine.Tests;

/// <summary>An application with one canvas, and a hand on its pointer.</summary>
public abstract class UiFixture : IDisposable
{
    /// <summary>
    /// Game's initializer runs before this body, so the app exists when the canvas is made.
    /// </summary>
    protected UiFixture() => Screen = Canvas.Make("Screen", 0);

    protected TestApp Game { get; } = new();

    protected Canvas Screen { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A square of plain colour.</summary>
    protected SceneObject Square(string name, float size = 200, SceneObject? parent = null)
    {
        var square = new SceneObject(name, parent ?? Screen.Object);
        square.Add<Image>().UiRect.Size = new Vector2(size);
        return square;
    }

    protected void MoveTo(float x, float y) => Feed(controls => controls.MovePointer(new Vector2(x, y)));

    protected void Press() => Feed(controls => controls.Press(Key.Pointer));

    protected void Release() => Feed(controls => controls.Release(Key.Pointer));

    protected void Feed(Action<Controls> input)
    {
        input(Game.App.Controls);
        Game.Frames();
    }

    protected Quad[] Drawn()
    {
        var list = new DrawList();
        Game.App.Draw(list);
        return list.Quads.ToArray();
    }
}
