/*
 * Shows the drone whose id Init was given, and hands it to the player when the rewarded video
 * calls back.
 */
namespace Tovak;

/// <summary>A crashed drone, which a video gets going again for a while.</summary>
public sealed class BreakDroneObject : FieldEventObject
{
    public required SpriteRenderer droneRenderer;
    public required IReadOnlyDictionary<int, Sprite?> droneSpriteDic;

    private int currentDroneID;

    public void Init(int _droneID) => droneRenderer.Sprite = droneSpriteDic[currentDroneID = _droneID];

    public void GetDrone() => MyHelper.ShowRewardAds(() =>
    {
        // Checked inside the callback, so a second one for the same appearance grants nothing.
        if (!HasPaid)
        {
            PlayerObject.Current.AddBreakDrone(currentDroneID, 0);
            SoundManager.Play("tovak_sound_ingame_drone_beep");
            Object.SetActive(false);
            MarkPaid();
        }
    });
}
