namespace Tovak.Dev;

/// <summary>P ends the run on its result screen.</summary>
public sealed class ResultKey : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.P) && UserDataManager.Instance is { IsContinue: true } user)
        {
            GUIManager.Instance.ShowGameOver(user.Days, false);
        }
    }
}
