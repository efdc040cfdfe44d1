namespace Tovak;

/// <summary>Draws a night's wave: enemies are bought at random from a budget that grows with the days.</summary>
public sealed class DaySpawnInfo
{
    /// <summary>The draw gives up after so many refusals since it last took an enemy.</summary>
    private const int MaxFails = 10;

    public List<EnemySpawnInfo> EnemyList { get; } = [];

    /// <summary>The budget of the last wave drawn.</summary>
    public int TotalRate { get; private set; }

    /// <summary>The unit ids of a day's wave, in the order in which they come.</summary>
    public List<int> Draw(int _days, IReadOnlyDictionary<int, EnemyRegistInfo> _registry)
    {
        var nightsPast = _days - 1;
        TotalRate = 60 * Maths.Round(MathF.Sqrt(2 * nightsPast) + 1) + 180;

        var (wave, candidates, taken) = (new List<int>(), new List<int>(), new Dictionary<int, int>());
        var (points, fails, tooDear) = (0, 0, 0);
        while (fails < MaxFails && tooDear < EnemyList.Count && points < TotalRate + 1000 * nightsPast)
        {
            FindCandidates();
            if (candidates.Count == 0)
            {
                fails++;
                continue;
            }

            var id = Chance.Pick(candidates);
            wave.Add(id);
            taken[id] = taken.GetValueOrDefault(id) + 1;
            points += _registry[id].EnemyPoint;
            fails = 0;
        }

        return wave;

        void FindCandidates()
        {
            candidates.Clear();
            tooDear = 0;
            foreach (var (id, maxCount) in EnemyList)
            {
                var kind = _registry[id];
                if (kind.MinIndex > nightsPast)
                {
                    continue;
                }

                if (taken.GetValueOrDefault(id) > maxCount)
                {
                    fails++;
                }
                else if (points + kind.EnemyPoint > TotalRate)
                {
                    fails++;
                    tooDear++;
                }
                else if (Chance.Range(0, 100) <= kind.SpawnRate)
                {
                    candidates.Add(id);
                }
            }
        }
    }
}
