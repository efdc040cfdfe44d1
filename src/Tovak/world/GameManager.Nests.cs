namespace Tovak;

// The nests, on a wide circle round the camp.
public sealed partial class GameManager
{
    private const float NestDistance = 40;

    public required EnemySpawnerObject[] spawnerObject;

    /// <summary>The nest whose turn it is.</summary>
    private int spawnerIndex;

    /// <summary>The unit row of the nest in a slot.</summary>
    public static int GetNestID(int _index) => _index switch
    {
        3 => UnitIds.ThornNest,
        4 => UnitIds.SkullNest,
        _ => UnitIds.BurrowNest,
    };

    public void InitSpawner()
    {
        for (var i = 0; i < spawnerObject.Length; i++)
        {
            InitSpawner(i);
        }
    }

    /// <summary>Puts a nest in a new, free place, facing the camp and with the strength of the day.</summary>
    public void InitSpawner(int _index)
    {
        Vector2 place;
        do
        {
            place = Chance.Direction() * NestDistance;
        }
        while (Physics.IsOverlapped(place, 0, Layers.Player, Layers.Enemy, Layers.MapObject));

        var nest = spawnerObject[_index];
        nest.Position = place.WithZ(-1);
        nest.Object.LocalScale = new Vector2(place.X > 0 ? -1 : 1, 1);
        WakeNest(_index).Save();
    }

    private static string NestSaveID(int _index) => $"spawnerObject{_index}";

    private EnemySpawnerObject WakeNest(int _index)
    {
        var nest = spawnerObject[_index];
        nest.SaveID = NestSaveID(_index);
        nest.SetSpawnerIndex(_index);
        nest.Object.SetActive(true);
        nest.Init(GetNestID(_index));
        return nest;
    }

    private EnemySpawnerObject NextNest()
    {
        var nest = spawnerObject[spawnerIndex];
        spawnerIndex = (spawnerIndex + 1) % spawnerObject.Length;
        return nest;
    }

    /// <summary>A nest that was left while it collapsed has no record, and is placed anew.</summary>
    private void LoadNests()
    {
        for (var i = 0; i < spawnerObject.Length; i++)
        {
            if (User.IsSaveObject(NestSaveID(i)))
            {
                WakeNest(i).Load();
            }
            else
            {
                InitSpawner(i);
            }
        }
    }
}
