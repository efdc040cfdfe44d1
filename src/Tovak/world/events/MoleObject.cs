namespace Tovak;

/// <summary>The mole that digs up gems for whoever watches a video.</summary>
public sealed class MoleObject : FieldEventObject
{
    private const int ShownGems = 5;
    private const float FlightSeconds = 0.4f;

    public required SpriteRenderer moleRenderer;
    public required SpriteAnim idleAnim;
    public required SpriteAnim receiveAnim;

    /// <summary>One gem, which is only for show.</summary>
    public required Template jewel;

    /// <summary>The bulge of a gem's flight to the counter.</summary>
    public Curve animCurve = Curve.Arc;
    public int jewelCount = 24;

    /// <summary>The mole asks once: a declined video is not offered again.</summary>
    private bool isReceive;

    private static PlayerGUIManager Hud => PlayerGUIManager.Instance;

    public void Clear()
    {
        moleRenderer.Object.KillTweens();
        moleRenderer.Color = Color.White;
        receiveAnim.Stop();
        idleAnim.Play();
        isReceive = false;
    }

    public void SetJewel(int _value) => jewelCount = _value;

    public void OnReceiveReward()
    {
        if (isReceive)
        {
            return;
        }

        isReceive = true;
        MyHelper.ShowRewardAds(() =>
        {
            idleAnim.Stop();
            receiveAnim.Play();
            interaction.Enabled = false;
            StartRoutine(nameof(Proc), Proc());
        });
    }

    private IEnumerator<Wait> Proc()
    {
        SoundManager.Play("tovak_sound_ingame_mole_pop");
        yield return 0.4f;

        var gems = new SceneObject[ShownGems];
        for (var i = 0; i < gems.Length; i++)
        {
            gems[i] = Toss();
            yield return 0.2f;
        }

        yield return 0.1f;

        Array.ForEach(gems, Get);
        User.AddJewel(jewelCount, false);
        MarkPaid();
        MyHelper.Instance.WaitUnTimeScaleCallEvent(FlightSeconds, () => Hud.SetJewel(User.UserJewel));
        FadeAway(moleRenderer, 1);
    }

    /// <summary>A gem starts on one side of the mole and is thrown over his head.</summary>
    private SceneObject Toss()
    {
        var side = Maths.Direction(90 + Chance.Range(0, 360)).WithZ(0);
        var gem = jewel.Spawn(Position + side * Chance.Range(0.1f, 0.2f));
        gem.JumpTo(Position - side * Chance.Range(0.2f, 0.5f), Chance.Range(0.2f, 0.5f), Chance.Range(0.3f, 0.5f)).Ease(Curve.Linear);
        SoundManager.Play("tovak_sound_ingame_drop_item_cash", 1, true);
        return gem;
    }

    private void Get(SceneObject _target)
    {
        _target.KillTweens();
        var counter = WidgetTarget.Under(Hud.GetJewelPanelTrans());
        MyHelper.Instance.ShootUnTimeScale(_target, counter, Chance.Range(-0.5f, 0.5f), FlightSeconds, animCurve, () =>
        {
            Hud.JewelAddEffect();
            _target.Destroy();
        });
    }
}
