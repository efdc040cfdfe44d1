namespace Tovak.Engine;

/// <summary>Which layers meet. What is not declared here passes through unnoticed.</summary>
public sealed class LayerRules
{
    internal const int LayerCount = 32;

    private readonly uint[] solids = new uint[LayerCount];
    private readonly ulong[] partners = new ulong[LayerCount * 2];

    /// <summary>Solids of the layer and of the others block one another.</summary>
    public LayerRules Blocks(int layer, params int[] others)
    {
        foreach (var other in others)
        {
            solids[layer] |= 1u << other;
            solids[other] |= 1u << layer;
        }

        return this;
    }

    /// <summary>Triggers of the layer notice the solids of the others, and are noticed by them.</summary>
    public LayerRules Senses(int layer, params int[] others) => Pair(layer, others, areTriggers: false);

    /// <summary>Triggers of the layer and triggers of the others notice one another.</summary>
    public LayerRules SensesTriggers(int layer, params int[] others) => Pair(layer, others, areTriggers: true);

    /// <summary>A layer's solids and its triggers are each a channel.</summary>
    internal static int Channel(int layer, bool isTrigger) => isTrigger ? layer + LayerCount : layer;

    /// <summary>The layers that block a layer, one bit each.</summary>
    internal uint SolidAgainst(int layer) => solids[layer];

    /// <summary>The channels with which a channel has trigger contacts, one bit each.</summary>
    internal ulong PartnersOf(int channel) => partners[channel];

    private LayerRules Pair(int layer, int[] others, bool areTriggers)
    {
        var channel = Channel(layer, isTrigger: true);
        foreach (var other in others)
        {
            partners[channel] |= 1ul << Channel(other, areTriggers);
            partners[Channel(other, areTriggers)] |= 1ul << channel;
        }

        return this;
    }
}
