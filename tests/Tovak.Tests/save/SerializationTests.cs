/*
 * Pins the JSON text of the collection wrappers used in saved data and checks how faulty text is
 * received. The first test writes a record, reads the text back as the same type and writes it
 * again; comparing texts avoids the need for equality on the wrappers. The second reads key and
 * value lists through TryRead and pairs them.
 */
namespace Tovak.Tests;

public class SerializationTests
{
    /// <summary>
    /// The property names appear unchanged in the JSON, so renaming one changes the expected text.
    /// </summary>
    private sealed record Placed(int prefabIndex, Vector3 spawnPos);

    [Fact]
    public void CollectionsHaveTheirStoredFormsAndReadBack()
    {
        (object Record, string Text)[] cases =
        [
            (new Serialization<PlayerItemData>([new() { UniqueID = 1001, Count = 3 }]),
                """{"target":[{"UniqueID":1001,"Count":3,"Guid":""}]}"""),
            (new Serialization<int, int>(new Dictionary<int, int> { [10001] = 2, [30004] = 0 }),
                """{"keys":[10001,30004],"values":[2,0]}"""),
            (new Serialization<int, float>(new Dictionary<int, float>()), """{"keys":[],"values":[]}"""),
            (new Serialization<QuestType>([QuestType.Slay_enemy, QuestType.Collect_wood]), """{"target":[5,9]}"""),
            (new SerializationArray<MatInfo>([new(8, 15)]), """{"target":[{"Count":15,"MatID":8}]}"""),
            (new SerializationArray<string>(["나<\"\\\n\u0001>"]), """{"target":["나<\"\\\n\u0001>"]}"""),
            (new Serialization<Placed>([new(2, new(0.1f, 3, -1))]), """{"target":[{"prefabIndex":2,"spawnPos":{"x":0.1,"y":3,"z":-1}}]}"""),
            (new EquipmentDurability { Current = 1.5f, Max = 20 }, """{"Current":1.5,"Max":20}"""),
            (new SerializationHashSet<int>([1]), "{}"),
        ];
        foreach (var (record, text) in cases)
        {
            Assert.Equal(text, Json.Write(record));
            // The record's type is known only at run time, so the generic Read is closed through
            // reflection. A second public overload of Read would make GetMethod throw.
            var read = typeof(Json).GetMethod(nameof(Json.Read))!.MakeGenericMethod(record.GetType());
            Assert.Equal(text, Json.Write(read.Invoke(null, [text])!));
        }
    }

    /// <summary>
    /// With three keys and two values, key 3 is dropped. A null means that TryRead returned false,
    /// which must already happen for a repeated key, before ToDictionary could throw.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":[1,2,3],"values":[7,8]}""", "[1, 7][2, 8]")]
    [InlineData("""{"keys":[1],"values":[7,8]}""", "[1, 7]")]
    [InlineData("""{"keys":[4,4],"values":[1,2]}""", null)]
    [InlineData("""{"keys":["a"],"values":[1]}""", null)]
    [InlineData("""{"keys":[1.5],"values":[null]}""", null)]
    [InlineData("""{"keys":[1],"val""", null)]
    [InlineData("null", null)]
    public void ADictionaryIsPairedUpToItsShorterListOrRefused(string text, string? pairs) =>
        Assert.Equal(pairs, Json.TryRead<Serialization<int, int>>(text, out var read) ? string.Concat(read.ToDictionary()) : null);
}
