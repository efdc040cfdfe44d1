/*
 * Builds the whole mission chain in the constructor and answers lookups by number. Each Row call
 * puts the gems at the head of the rewards and hands the mission to SetData, which files it in one
 * dictionary. The player's place in the chain is not kept here: UserDataManager holds the current
 * number and the count towards it, and MissionPopUI raises that number by one at each claim. The
 * numbers must therefore run on without a gap, because GetData answers null for a missing one and
 * its callers take that for the end.
 */
namespace Tovak;

/// <summary>The chain of missions, worked through one at a time and across runs.</summary>
public sealed class MissionManager : MySingleton<MissionManager>
{
    /// <summary>
    /// Keyed by mission number, counted from 1.
    /// </summary>
    private readonly Dictionary<int, MissionData> missionDataDic = [];

    /// <summary>
    /// A player's progress is stored as a bare number, so inserting or reordering rows changes
    /// which mission a player in mid-chain is on. New rows belong at the end.
    /// </summary>
    public MissionManager()
    {
#pragma warning disable format
        // number, type, target id, count, gems, item reward
        Row( 1, MissionType.Collect,  50201, 5, 15, new MatInfo(20001, 10));
        // The type decides which table the target id belongs to. 20001 is looked up in
        // DataTable.Craft here, because the mission is a Build, while the same number in the
        // reward of mission 1 is a key of DataTable.Item. With no item given, the only reward is
        // the 15 gems.
        Row( 2, MissionType.Build,    20001, 1, 15);
        Row( 3, MissionType.Collect,  50001, 5, 15, new MatInfo(10001, 10));
        Row( 4, MissionType.Collect,  50101, 5, 15, new MatInfo(30001, 10));
        Row( 5, MissionType.Build,    10001, 1, 15);
        Row( 6, MissionType.Build,   100002, 1, 15, new MatInfo( 1006,  4));
        Row( 7, MissionType.Cook,      1019, 1, 15, new MatInfo( 1019,  4));
        Row( 8, MissionType.Build,   100003, 1, 15);
        Row( 9, MissionType.Make,     50005, 1, 15, new MatInfo(60008,  1));
        Row(10, MissionType.Collect,  50202, 5, 20, new MatInfo(20002, 10));
        Row(11, MissionType.Build,    20002, 1, 20);
        Row(12, MissionType.Collect,  50002, 5, 20, new MatInfo(10002, 10));
        Row(13, MissionType.Collect,  50102, 5, 20, new MatInfo(30003, 10));
        Row(14, MissionType.Build,    10003, 1, 20);
        Row(15, MissionType.Build,   100017, 1, 20);
        Row(16, MissionType.Build,   100018, 1, 25, new MatInfo(20001, 10));
        Row(17, MissionType.Get,      20003, 4, 25, new MatInfo(10003,  4));
        Row(18, MissionType.Build,   100019, 1, 25, new MatInfo(30004,  4));
        Row(19, MissionType.Make,     90001, 1, 25, new MatInfo(90001,  1));
        Row(20, MissionType.Build,    20102, 1, 25);
        Row(21, MissionType.Build,    10103, 1, 25);
        Row(22, MissionType.Build,   100009, 1, 25, new MatInfo( 1014,  4));
        Row(23, MissionType.Get,       1014, 2, 25);
        Row(24, MissionType.Cook,      1016, 1, 25, new MatInfo( 1016,  4));
        Row(25, MissionType.Build,   100007, 1, 25);
        // Upgrade targets are structures as well, so 10003 is the Craft entry that mission 14 had
        // the player build.
        Row(26, MissionType.Upgrade,  10003, 1, 25);
        Row(27, MissionType.Build,   100006, 1, 25, new MatInfo( 2001,  2));
        Row(28, MissionType.Hatch,     2001, 1, 25);
        Row(29, MissionType.Build,   100020, 1, 25);
        Row(30, MissionType.Collect,  50203, 5, 30, new MatInfo(20004, 10));
        Row(31, MissionType.Collect,  50004, 5, 30, new MatInfo(10004, 10));
        Row(32, MissionType.Collect,  50104, 5, 30, new MatInfo(30005, 10));
        Row(33, MissionType.Build,    20003, 1, 30);
        Row(34, MissionType.Build,    10004, 1, 30);
        Row(35, MissionType.Build,   100008, 1, 30);
        Row(36, MissionType.Upgrade,  20002, 1, 30);
        Row(37, MissionType.Build,   100010, 1, 30);
        Row(38, MissionType.Build,   100013, 1, 30, new MatInfo( 1020,  4));
        Row(39, MissionType.Cook,      1021, 1, 30);
        Row(40, MissionType.Collect,  50204, 1, 40, new MatInfo(20006, 10));
        Row(41, MissionType.Collect,  50105, 1, 40, new MatInfo(30007, 10));
        Row(42, MissionType.Collect,  50005, 1, 40, new MatInfo(10006, 10));
        Row(43, MissionType.Build,    20006, 1, 40);
        Row(44, MissionType.Build,    10005, 1, 40);
        Row(45, MissionType.Collect,  50205, 5, 50, new MatInfo(20008, 10));
        Row(46, MissionType.Collect,  50106, 5, 50, new MatInfo(30009, 10));
        Row(47, MissionType.Collect,  50006, 5, 50, new MatInfo(10008, 10));
        Row(48, MissionType.Build,    20008, 1, 50);
        Row(49, MissionType.Build,    10006, 1, 50);
        Row(50, MissionType.Build,   100011, 1, 50);
        Row(51, MissionType.Build,   100012, 1, 50);
#pragma warning restore format
    }

    /// <summary>The mission of that number; none once the chain is finished.</summary>
    public MissionData? GetData(int _uniqueID) => missionDataDic.GetValueOrDefault(_uniqueID);

    /// <summary>
    /// Add throws on a number already in use, so a duplicated row fails while the table is being
    /// built.
    /// </summary>
    public void SetData(int _uniqueID, MissionType _missionType, int _targetID, int _targetValue, MatInfo[] _rewardMat) =>
        missionDataDic.Add(_uniqueID, new MissionData(_uniqueID, _missionType, _targetID, _targetValue, _rewardMat));

    /// <summary>
    /// Mission 6, for example, ends up with 15 gems followed by 4 of item 1006.
    /// </summary>
    private void Row(int _number, MissionType _type, int _targetID, int _count, int _gems, params MatInfo[] _items) =>
        SetData(_number, _type, _targetID, _count, [new MatInfo(ItemIds.Gem, _gems), .. _items]);
}
