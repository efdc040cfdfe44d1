/*
 * Places the antenna and the field fixtures on the grid, records which saved object is which, and
 * brings them back on load. CreateBatchedCraft puts the antenna on a fixed tile and scatters the
 * fixtures at random, then Save writes each object's SaveID under its field's name. Load uses
 * isInit to choose between placing everything for the first time and restoring each object by its
 * id. Creating, saving and loading all walk the same Fixtures table.
 */
using static Tovak.ItemIds;

namespace Tovak;

// The antenna and the field fixtures. They are objects of the scene, which are only brought to life and put on their tiles.
public sealed partial class TestCraftMaker
{
    public required CraftObject characterSkillObject;
    public required UnlockFieldObject benchObject;
    public required UnlockFieldObject portalObject1;
    public required UnlockFieldObject portalObject2;
    public required UnlockFieldObject lightObject1;
    public required UnlockFieldObject lightObject2;
    public required FieldNestObject nestObject1;
    public required FieldNestObject nestObject2;

    /// <summary>
    /// Asked of each of the two materials: the bench takes 10 Branch and 10 Fiber, from day 3.
    /// </summary>
    private const int UnlockCount = 10;

    private bool isInit;
    /// <summary>
    /// Not written by Save, so it starts out false again with each new instance.
    /// </summary>
    private bool isPortalRepair;

    /// <summary>The record is shared with the airplane.</summary>
    public string SaveID
    {
        get => "AirplaneManager";
        set { }
    }

#pragma warning disable format
    /// <summary>
    /// The first column is both the field's name and its save key. After a field is renamed,
    /// Restore finds no id under the new key and scatters that fixture anew.
    /// </summary>
    private Fixture[] Fixtures =>
    [
        //                                       structure            distance             day  materials
        new(nameof(benchObject),   benchObject,   CraftIds.Bench,      4.5f,        9,       3, Branch,       Fiber),
        new(nameof(portalObject1), portalObject1, CraftIds.Tunnel,     20.25f,      22.5f,  10, FineBasalt,   FineLeather),
        new(nameof(portalObject2), portalObject2, CraftIds.Tunnel,     38.25f,      40.5f,  10, FineBasalt,   FineLeather),
        new(nameof(lightObject1),  lightObject1,  CraftIds.PowerPlant, 20.25f,      22.5f,  10, Marble,       Timber),
        new(nameof(lightObject2),  lightObject2,  CraftIds.PowerPlant, 38.25f,      40.5f,  20, IronOre,      Ebony),
        new(nameof(nestObject1),   nestObject1,   CraftIds.Nest,       9,           11.25f,  5, Basalt,       Fiber),
        new(nameof(nestObject2),   nestObject2,   CraftIds.Nest,       29.249998f,  31.5f,  15, Obsidian,     Shell),
    ];
#pragma warning restore format

    /// <summary>Puts the antenna beside the world's centre and scatters the fixtures, broken, at their distances from it.</summary>
    public void CreateBatchedCraft()
    {
        PlaceAntenna();
        foreach (var fixture in Fixtures)
        {
            Scatter(fixture);
        }

        // Must be set before Save, which stores it; otherwise the next Load would place everything
        // again.
        isInit = true;
        Save();
    }

    /// <summary>The first repair of a portal after the scene is loaded mends both.</summary>
    public void RepairPortal()
    {
        if (!isPortalRepair)
        {
            isPortalRepair = true;
            portalObject1.Heal(portalObject1.UnitMaxHP);
            portalObject2.Heal(portalObject2.UnitMaxHP);
        }
    }

    public string Save()
    {
        User.SetSaveObject(SaveID, nameof(isInit), isInit);
        Save(nameof(characterSkillObject), characterSkillObject.SaveID);
        foreach (var fixture in Fixtures)
        {
            // Only the id goes into this record. The fixture's own state is stored by its own
            // Save, as at the end of Scatter.
            Save(fixture.Key, fixture.Craft.SaveID);
        }

        return "";
    }

    public void Save(string _key, string _data) => User.SetSaveObject(SaveID, _key, _data);

    public bool Load()
    {
        if (!User.IsSaveObject(SaveID))
        {
            return false;
        }

        isInit = User.GetSaveBool(SaveID, nameof(isInit));
        // The record can exist before anything was placed, since it is shared, so its presence
        // alone does not decide.
        if (!isInit)
        {
            CreateBatchedCraft();
            return true;
        }

        Restore(nameof(characterSkillObject), characterSkillObject, CraftIds.Antenna, PlaceAntenna);
        foreach (var fixture in Fixtures)
        {
            Restore(fixture.Key, fixture.Craft, fixture.CraftID, () => Scatter(fixture));
        }

        return true;
    }

    public string Load(string _key) => User.GetSaveObject(SaveID, _key);

    public void DataClear() => User.Clear(SaveID);

    private void PlaceAntenna()
    {
        characterSkillObject.Init(CraftIds.Antenna);
        characterSkillObject.IsBatchedCraft = true;
        Camp.RegistCraft(characterSkillObject, Grid.Step(Grid.GetIndexAt(Vector3.Zero), -1, -3));
        characterSkillObject.Save();
    }

    /// <summary>
    /// Draws a random direction and distance until the grid accepts the spot; the bench, for
    /// example, lands 4.5 to 9 from the centre. The fixture must implement IUnlockable, or the cast
    /// throws.
    /// </summary>
    private static void Scatter(Fixture _fixture)
    {
        var craft = _fixture.Craft;
        craft.Init(_fixture.CraftID);
        ((IUnlockable)craft).SetUnlock(_fixture.UnlockDay, [(_fixture.FirstMatID, UnlockCount), (_fixture.SecondMatID, UnlockCount)]);
        craft.IsBatchedCraft = true;
        Vector2 place;
        do
        {
            place = Chance.InUnitCircle().Normalized * Chance.Range(_fixture.Nearest, _fixture.Furthest);
        }
        while (!Camp.RegistCraft(craft, Grid.GetIndexAt(place.WithZ(0))));

        (craft.UnitHP, craft.IsLife) = (0, false);
        // The broken state is set before the save, so that the stored record holds it too.
        craft.SetBreak(true);
        craft.Save();
    }

    private void Restore(string _key, CraftObject _craft, int _craftID, Action _placeAnew)
    {
        if (Load(_key) is { Length: > 0 } saveID)
        {
            _craft.Init(_craftID);
            // The stored id replaces the current one before Load, because saved values are looked
            // up by SaveID.
            _craft.SaveID = saveID;
            if (_craft.Load())
            {
                Camp.LoadRegistCraft(_craft);
                return;
            }
        }

        // A damaged save has lost its record. Left as it is, it would stand nowhere on the grid and be nothing at all.
        _placeAnew();
        // Load does not call the full Save afterwards, so the id now in use is written here.
        Save(_key, _craft.SaveID);
    }

    private sealed record Fixture(
        string Key, CraftObject Craft, int CraftID, float Nearest, float Furthest, int UnlockDay, int FirstMatID, int SecondMatID);
}
