namespace Tovak.Tools;

/// <summary>The tools' own chance, apart from the game's, so that looking at a run does not change it.</summary>
internal static class Dice
{
    extension(Random dice)
    {
        public bool OneIn(int count) => dice.Next(count) == 0;

        public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

        public T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public T AnyOf<T>(IReadOnlyList<T> choices, Func<T, float> weigh)
        {
            float[] weights = [.. choices.Select(weigh)];
            var left = dice.Between(0, weights.Sum());
            return choices[Math.Max(0, Array.FindIndex(weights, weight => (left -= weight) < 0))];
        }
    }
}
