using Tovak.Scenes;

namespace Tovak.Dev;

/// <summary>Lays three by three copies of a template at the build grid's spacing, to see whether their edges meet.</summary>
public sealed class TileTest : Component
{
    private const int Side = 3;

    public required Template template;

    protected override void OnStart()
    {
        for (var row = 0; row < Side; row++)
        {
            for (var column = 0; column < Side; column++)
            {
                template.Spawn(Position + (new Vector2(column - row, -column - row) * Footprint.Step).WithZ(0));
            }
        }
    }
}
