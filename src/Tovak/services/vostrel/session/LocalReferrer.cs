namespace Vostrel;

/// <summary>Stands in for a store's install referrer: the text that an installer may leave in the data folder.</summary>
public sealed class LocalReferrer : Component
{
    public const string FileName = "referrer.txt";

    public required AndroidReferrerRequester requester;

    protected override void OnStart()
    {
        if (Config.IsEnabled && SaveFolder.Current.Read(Path.Combine(SaveFolder.Current.Root, FileName)) is { } text)
        {
            requester.onNativeMessageReceive(System.Text.Encoding.UTF8.GetString(text).Trim());
        }
    }
}
