/*
 * Maps the ID of a resource node to its NodeLook, made of a sprite name and a Korean display name.
 * The missions receive the whole table through their MissionFace.
 */
namespace Tovak.Scenes;

/// <summary>The resource nodes as the missions and the resource book show them, in the book's order.</summary>
public static class NodeLooks
{
#pragma warning disable format
    /// <summary>
    /// An OrderedDictionary keeps the entries in the order written here, which is not the order of
    /// the IDs: 50205 is followed by 50101. Moving a line therefore changes the order in which a
    /// reader walks the table. Setting by index also means that a repeated ID would silently
    /// replace the earlier look.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, NodeLook> All = new OrderedDictionary<int, NodeLook>
    {
        [50201] = new("rock_stone",        "돌 바위"),
        [50202] = new("rock_basalt",       "현무암 바위"),
        [50203] = new("rock_marble",       "대리석 바위"),
        [50204] = new("rock_obsidian",     "흑요석 바위"),
        [50205] = new("rock_iron",         "철광 바위"),
        [50101] = new("tree_sapling",      "어린 나무"),
        [50102] = new("tree_birch",        "자작나무"),
        [50104] = new("tree_oak",          "참나무"),
        [50105] = new("tree_redwood",      "적송"),
        [50106] = new("tree_ebony",        "흑단 고목"),
        [50001] = new("plant_leafy",       "잎사귀 덤불"),
        [50002] = new("plant_flax",        "아마 풀"),
        [51004] = new("deer",              "사슴"),
        [50004] = new("deer_carcass",      "잡은 사슴"),
        [51005] = new("armadillo",         "아르마딜로"),
        [50005] = new("armadillo_carcass", "잡은 아르마딜로"),
        [51006] = new("hog",               "멧돼지"),
        [50006] = new("hog_carcass",       "잡은 멧돼지"),
    };
#pragma warning restore format
}
