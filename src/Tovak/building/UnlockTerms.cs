namespace Tovak;

/// <summary>What it takes to repair a field fixture: a day of the run, and materials in the bag. It is stored with the fixture.</summary>
public sealed class UnlockTerms
{
    public int Day { get; set; } = 1;

    public MatInfo[] Materials { get; set; } = [];

    public void Save(CraftObject _fixture)
    {
        _fixture.Save("unlockDay", Day);
        _fixture.Save("unlockMat", Json.Write(new SerializationArray<MatInfo>(Materials)));
    }

    public void Load(CraftObject _fixture)
    {
        Day = _fixture.Load("unlockDay", 0);
        Materials = UserDataManager.Instance.GetSaveRecord<SerializationArray<MatInfo>>(_fixture.SaveID, "unlockMat")?.ToArray() ?? Materials;
    }
}
