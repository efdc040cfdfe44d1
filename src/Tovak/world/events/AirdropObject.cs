/*
 * Runs a crate from prompt to payout. OnOpen goes straight to Open, or for a locked crate through
 * a question and Unlock, which checks for a key. Open uses up the prompt and starts OpenProc,
 * which lifts the lid, drops the loot, credits gems and marks the crate paid. Clear restores the
 * closed look for another use.
 */
namespace Tovak;

/// <summary>A crate dropped from the air. The better ones are locked, and take a key.</summary>
public sealed class AirdropObject : FieldEventObject
{
    private const int RationCrate = 50207;
    private const int FeastCrate = 50208;
    private const int ShownGems = 10;

    /// <summary>Its row in the drop table.</summary>
    public int uniqueID;

    /// <summary>The closed look and the open one.</summary>
    public required SceneObject[] body;
    public required SpriteRenderer openRenderer;
    public string openSoundName = "";
    public bool isLock;

    /// <summary>The ration and feast crates hold one of these as well.</summary>
    public int[] equipmentItemTable = [50006, 50007, 50011, 50021, 50027, 60004, 60005, 60007, 60012, 60016, 90001, 90002, 90003];

    private bool isOpen;

    public void Clear()
    {
        isOpen = false;
        ShowLid(false);
        // Stopped first, since a fade still running would go on changing the color set below.
        openRenderer.Object.KillTweens();
        openRenderer.Color = Color.White;
    }

    public void OnOpen()
    {
        if (isOpen)
        {
            return;
        }

        if (isLock)
        {
            var question = LocalizingDataManager.GetText("자물쇠를 해제하시겠습니까?");
            MessageBoxManager.Instance.Show($"<sprite=0>x 1\n{question}", Unlock, null, true);
        }
        else
        {
            Open();
        }
    }

    private void Unlock()
    {
        if (User.IsHasKey(1))
        {
            Open();
        }
        else
        {
            MessageBoxManager.Instance.Show("열쇠가 부족합니다.", _isTime: true);
        }
    }

    /// <summary>
    /// Turning the prompt off also keeps OnTriggerExit from hiding the crate while OpenProc is
    /// still paying. The key is taken here, not when the question is asked.
    /// </summary>
    private void Open()
    {
        (isOpen, interaction.Enabled) = (true, false);
        if (isLock)
        {
            User.PayKey(1);
        }

        SoundManager.Play("tovak_sound_ingame_build_open_unlock");
        User.SetPlayerQuestValue(QuestType.Open_rare_strongbox, 1);
        body[0].PunchScale(new Vector2(0.15f, -0.15f), 0.45f);
        StartRoutine(nameof(OpenProc), OpenProc());
    }

    private IEnumerator<Wait> OpenProc()
    {
        yield return 0.5f;

        ShowLid(true);
        SoundManager.Play(openSoundName);
        // Hides the crate when it ends; its 2 seconds outlast the half-second wait before the gems
        // are credited.
        FadeAway(openRenderer, 2);
        var loot = DataTable.Picking[uniqueID].GetDropItems();
        foreach (var drop in uniqueID is RationCrate or FeastCrate ? [.. loot, .. DrawBonus()] : loot)
        {
            // Gems are dropped with a fixed count: a drop of 30 appears as 10, and the sum below
            // credits the 30.
            var isGem = drop.MatID == ItemIds.Gem;
            TovakHelper.DropItem(drop.MatID, Position, false, isGem ? ShownGems : drop.Count, true, isGem);
        }

        if (loot.Where(drop => drop.MatID == ItemIds.Gem).Sum(drop => drop.Count) is > 0 and var gems)
        {
            yield return 0.5f;
            User.AddJewel(gems, true);
        }

        // Comes last, so that the save it makes includes the credited gems.
        MarkPaid();
    }

    /// <summary>A piece of equipment, and one to three kinds of rare material, more of each as the days go by.</summary>
    private MatInfo[] DrawBonus()
    {
        var equipment = Chance.Pick(equipmentItemTable);
        int[] rare = [ItemIds.RareCloth, ItemIds.RareStone, ItemIds.RareWood];
        // Swapping keeps the three ids distinct, so Take cannot give the same material twice.
        for (var swap = 0; swap < rare.Length; swap++)
        {
            MyHelper.Swap(ref rare[Chance.Range(0, rare.Length)], ref rare[Chance.Range(0, rare.Length)]);
        }

        // About 90 in 100 draws give one kind, 5 give two and 5 give three.
        var kinds = Chance.Range(0, 100) switch
        {
            < 5 => 3,
            < 10 => 2,
            _ => 1,
        };
        // One of each on day 1, two on day 21, three on day 41.
        var count = Maths.Round((User.Days - 1) * 0.05f + 1);
        return [(equipment, 1), .. rare.Take(kinds).Select(id => new MatInfo(id, count))];
    }

    private void ShowLid(bool _isOpen)
    {
        body[0].SetActive(!_isOpen);
        body[1].SetActive(_isOpen);
    }
}
