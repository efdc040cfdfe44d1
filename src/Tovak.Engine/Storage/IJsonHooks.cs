namespace Tovak.Engine;

/// <summary>A record whose stored fields differ from the form it works with.</summary>
public interface IJsonHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
