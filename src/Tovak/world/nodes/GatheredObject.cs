namespace Tovak;

/// <summary>Scatters a small cluster of nodes round itself.</summary>
public sealed class GatheredObject : Component
{
    /// <summary>That many blocked spots are given up; after them, each template is tried until it finds room.</summary>
    private const int SkippedSpots = 9;

    private const int MostBlockedSpots = 1000;

    public required CircleCollider circleCollider;
    public required Template[] pickingPrefab;
    public float distance;
    public int startSpawnCount = 3;
    public int endSpawnCount = 5;

    private List<Template> pickingPrefabList = [];

    /// <summary>Draws the cluster's members, and sizes its collider for them.</summary>
    public void Init()
    {
        var count = Chance.Range(startSpawnCount, endSpawnCount + 1);
        pickingPrefabList = [.. Enumerable.Range(0, count).Select(_ => Chance.Pick(pickingPrefab))];
        circleCollider.Radius = pickingPrefabList.Sum(template => template.Sample().Require<Collider>().Bounds.Size.LengthSquared());
    }

    public void Spawn()
    {
        var blocked = 0;
        foreach (var template in pickingPrefabList)
        {
            do
            {
                var pos = Position + (Chance.Direction() * Chance.Range(-distance, distance)).WithZ(0);
                if (!Physics.IsOverlapped(pos.XY, 0.2f * distance, Layers.Enemy))
                {
                    template.Spawn(pos, Object);
                    break;
                }
            }
            while (++blocked is > SkippedSpots and < MostBlockedSpots);
        }
    }
}
