namespace Tovak.Tools.Bench;

/// <summary>
/// A night at the <see cref="Fortress"/> that neither side wins: the game does the fighting, and each enemy that falls is replaced and
/// each badly damaged defence mended. It keeps count, since a siege in which nothing happens would be quick.
/// </summary>
internal sealed class Siege(int enemyCount)
{
    /// <summary>Enemies start this many tiles out, and not at their nests, which are a long walk away.</summary>
    private const int StartRing = Fortress.OuterWall + 3;
    private const float StrayDistance = 15;

    private readonly int[] kinds = [.. Run.enemyInfoDic.Keys];
    private readonly Vector2[] starts = [.. Fortress.Ring(StartRing).Select(tile => Play.TilePlace(tile.X, tile.Y))];
    private readonly CraftObject[] defences = [.. Fortress.Fences, .. Fortress.Turrets];
    private readonly HashSet<object> struck = [];
    private readonly HashSet<object> fired = [];
    private int frames;
    private int kills;
    private long fighting;

    private static GameManager Run => GameManager.Current;

    /// <summary>Makes good the last frame's losses. It goes by the game's own roads, which save, so it belongs in a frame's time.</summary>
    public void Reinforce()
    {
        if (Run.Enemies.Count < enemyCount)
        {
            Run.SpawnEnemy(Chance.Pick(kinds));
            kills++;
        }

        for (var i = 0; i < Run.Enemies.Count; i++)
        {
            if (Run.Enemies[i].Position.XY.Length() > StrayDistance)
            {
                Run.Enemies[i].Position = (Chance.Pick(starts) + Chance.InUnitCircle() / 2).WithZ(-1);
            }
        }

        foreach (var craft in defences)
        {
            if (craft.IsBreak())
            {
                craft.Heal(craft.UnitMaxHP);
            }
        }

        Fortress.FillFlock();
        Veteran.Sustain();
    }

    /// <summary>Forgets what has happened while the enemies took up their places.</summary>
    public void BeginCount()
    {
        (frames, kills, fighting) = (0, 0, 0);
        struck.Clear();
        fired.Clear();
    }

    /// <summary>Once a frame, outside its time.</summary>
    public void Count()
    {
        frames++;
        fighting += Run.Enemies.Count(enemy => enemy.UnitListener!.GetCurrentTargetUnit() != null);
        struck.UnionWith(defences.Where(craft => craft.UnitHP < craft.UnitMaxHP));
        UnitBase[] defenders = [.. defences, .. PlayerObject.Current.GetPetArray()];
        fired.UnionWith(defenders.Where(unit => unit.UnitListener?.GetCurrentTargetUnit() != null));
    }

    /// <summary>What went on since the count began.</summary>
    /// <exception cref="PlayException">It was not the siege that it should be.</exception>
    public string Account()
    {
        var (fences, turrets, pets) = (Fortress.Fences.Count, Fortress.Turrets.Count, PlayerObject.Current.GetPetCount());
        var (firingTurrets, firingPets) = (fired.OfType<TurretObject>().Count(), fired.OfType<PetObject>().Count());
        var stored = UserDataManager.Instance.GetSaveInt(Run.SaveID, "enemyList.Count");
        var account = $"{enemyCount} enemies ({fighting / frames} at a time with a target, {kills} killed, {stored} in the save) against "
            + $"{fences} fences ({struck.OfType<FenceObject>().Count()} hit), {turrets} turrets ({firingTurrets} fought) "
            + $"and {Fortress.PetCount} pets ({firingPets} fought)";
        var isReal = Run.IsNight && PlayerObject.Current.IsLife && stored == Run.Enemies.Count
            && (fences, turrets) == (Fortress.FenceCount, Fortress.TurretCount) && pets > Fortress.PetCount / 2
            && fighting / frames > enemyCount / 2 && kills > frames / 60
            && struck.Count > fences / 4 && firingTurrets > turrets / 2 && firingPets > Fortress.PetCount / 2;
        return isReal ? account : throw new PlayException($"That was no siege: {account}.");
    }
}
