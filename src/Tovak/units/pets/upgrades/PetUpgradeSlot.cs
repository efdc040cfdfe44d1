/*
 * Shows one pet's name, stats and description, and unfolds or folds its info panel by tweening the
 * height. OnCreate has to note the panel's resting scale before either button is used, because
 * both tweens are measured from it.
 */
namespace Tovak;

/// <summary>One pet in the altar's window, with a page about it that folds out.</summary>
public sealed class PetUpgradeSlot : IconSlot
{
    public required Label nameText;
    public required Label hpText;
    public required Label atkText;
    public required Label descriptionText;
    public required SceneObject infoPanel;

    private Vector2 startInfoScale;

    private Vector2 Folded => startInfoScale with { Y = 0 };

    public void SetName(string _name) => nameText.Text = _name;

    public void SetDescription(string _description) => descriptionText.Text = _description;

    public void SetHP(int _hp) => hpText.Text = $"{_hp}";

    public void SetATK(int _atk) => atkText.Text = $"{_atk}";

    public void OnClickOpenInfo()
    {
        infoPanel.SetActive(true);
        infoPanel.KillTweens();
        infoPanel.LocalScale = Folded;
        infoPanel.ScaleTo(startInfoScale, 0.2f).RealTime();
    }

    public void OnClickCloseInfo()
    {
        infoPanel.KillTweens();
        infoPanel.ScaleTo(Folded, 0.1f).RealTime().Then(() =>
        {
            // The full scale comes back as the panel is hidden, so a panel that rests at (1, 1) is
            // left at (1, 1) and not at the folded (1, 0).
            infoPanel.LocalScale = startInfoScale;
            infoPanel.SetActive(false);
        });
    }

    protected override void OnCreate() => startInfoScale = infoPanel.LocalScale;
}
