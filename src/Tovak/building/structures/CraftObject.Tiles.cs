namespace Tovak;

// A structure's place on the grid. It stands on the middle of its footprint, and is mirrored by a half turn about that.
public partial class CraftObject
{
    /// <summary>The footprint, as offsets from the main tile. Its middle lies halfway to the entry that is true.</summary>
    public OrderedDictionary<PossibleInfo, bool> possibleDic = [];

    private List<int> linkList = [];

    /// <summary>The flat index of the main tile.</summary>
    public int TileIndex { get; set; }

    /// <summary>The footprint is mirrored.</summary>
    public bool IsFlip { get; set; }

    /// <summary>The player may mirror it.</summary>
    public bool IsRotate { get; set; } = true;

    /// <summary>The picture is mirrored, by hand or to meet a fence's neighbours.</summary>
    public bool IsTurned => Object.LocalScale.X < 0;

    public OrderedDictionary<PossibleInfo, bool> GetPossibleDic()
    {
        if (possibleDic.Count == 0)
        {
            possibleDic.Add(new PossibleInfo(0, 0), true);
        }

        return possibleDic;
    }

    /// <summary>From the middle of the footprint to its main tile, were that the tile under the point.</summary>
    public Vector3 GetCenterDis(Vector3 _pos) =>
        TileManager.Instance.GetCenterDis(TileManager.Instance.GetIndexAt(_pos), GetPossibleDic(), IsFlip);

    /// <summary>Puts the point that others aim at on the middle of the footprint, where it stays through every move.</summary>
    public void SetCenterPos() => GetCenterTrans().Position = Position;

    public List<int> GetLink() => linkList;

    public void AddLink(int _index)
    {
        if (!IsLink(_index))
        {
            linkList.Add(_index);
        }
    }

    public bool IsLink(int _index) => linkList.Contains(_index);

    public void ClearLink() => linkList.Clear();

    /// <summary>Mirrors the footprint and the picture, if that is allowed.</summary>
    public void Rotate()
    {
        if (IsRotate)
        {
            IsFlip = !IsFlip;
            RotateBuild(!IsTurned);
        }
    }

    /// <summary>Mirrors the picture alone, or puts it back.</summary>
    public void RotateBuild(bool _isRotate) => Object.LocalScale = new Vector2(_isRotate ? -1 : 1, 1);

    public void ResetRotate()
    {
        IsRotate = true;
        RotateBuild(IsFlip);
    }

    /// <summary>For a template whose picture faces the wrong way: turns it round for good.</summary>
    public void Reset()
    {
        IsFlip = IsRotate = false;
        RotateBuild(!IsTurned);
    }
}
