namespace Tovak;

/// <summary>A way between the island and the cliff, taken by walking into it.</summary>
public sealed class AirplaneGateObject : Component
{
    /// <summary>It leads to the cliff, not back from it.</summary>
    public bool isIn;

    protected override void OnTriggerEnter(Collider _other)
    {
        if (_other.Object.Get<PlayerObject>() == null)
        {
            return;
        }

        if (isIn)
        {
            GameManager.Current.Save();
        }

        Object.Require<Collider>().Enabled = false;
        LoadingManager.Instance.LoadScene(isIn ? SceneNames.Airplane : SceneNames.Game, false);
    }
}
