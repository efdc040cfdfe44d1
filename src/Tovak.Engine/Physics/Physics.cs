namespace Tovak.Engine;

/// <summary>Overlap queries. They see solids and triggers as they stand at the call, also while time is stopped.</summary>
public static class Physics
{
    /// <summary>The colliders on the given layers, or on any if none is given, that reach into a circle.</summary>
    public static List<Collider> Overlap(Vector2 center, float radius, params ReadOnlySpan<int> layers)
    {
        var found = new List<Collider>();
        App.Current.Physics.Collect(new Shape(center, radius), Channels(layers), found);
        return found;
    }

    /// <summary>Whether any collider on the given layers, or on any if none is given, reaches into a circle.</summary>
    public static bool IsOverlapped(Vector2 center, float radius, params ReadOnlySpan<int> layers) =>
        App.Current.Physics.Overlaps(new Shape(center, radius), Channels(layers));

    private static ulong Channels(ReadOnlySpan<int> layers)
    {
        var channels = layers.IsEmpty ? ulong.MaxValue : 0;
        foreach (var layer in layers)
        {
            channels |= 1ul << LayerRules.Channel(layer, isTrigger: false) | 1ul << LayerRules.Channel(layer, isTrigger: true);
        }

        return channels;
    }
}
