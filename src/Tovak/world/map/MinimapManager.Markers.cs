namespace Tovak;

// What the maps show, and the legend's counts of flags and portals.
public sealed partial class MinimapManager
{
    public required Template dummyTemplate;
    public required Template portalTemplate;

    /// <summary>The legend's counts, by <see cref="FlagPin"/> and <see cref="PortalPin"/>.</summary>
    public required Dictionary<string, PinInfo> pinIconDic;

    private readonly Dictionary<DummyObject, MapDummyPanelInfo> mapDummyIconDic = [];
    private readonly Dictionary<PortalObject, PortalSlot> mapPortalIconDic = [];
    private SceneObject? airplane;

    public static string PortalPin => $"{CraftIds.Tunnel}";

    public static string FlagPin(int _colorIndex) => $"{CraftIds.Dummy}_{_colorIndex}";

    /// <summary>Shows a marker that follows an object, under the fog or over it.</summary>
    public void AddIcon(MinimapIconType _type, SceneObject _target, bool _isFog)
    {
        foreach (var view in Views)
        {
            view.AddIcon(_type, _target, _isFog);
        }
    }

    public void RemoveIcon(SceneObject _target)
    {
        foreach (var view in Views)
        {
            view.RemoveIcon(_target);
        }
    }

    /// <summary>The one airplane marker follows this object from now on.</summary>
    public void SetAirplaneIcon(SceneObject _trans)
    {
        RemoveIcon(airplane ?? _trans);
        AddIcon(MinimapIconType.Airplane, airplane = _trans, false);
    }

    public void AddDummyIcon(DummyObject _target)
    {
        if (!mapDummyIconDic.ContainsKey(_target))
        {
            mapDummyIconDic[_target] = new MapDummyPanelInfo(FlagSlot(minimap), FlagSlot(map));
            SetDummyIconColor(_target);
        }
    }

    public void RemoveDummyIcon(DummyObject _target)
    {
        if (mapDummyIconDic.Remove(_target, out var slots))
        {
            slots.MinimapSlot.Object.Destroy();
            slots.MapSlot.Object.Destroy();
            CountPins();
        }
    }

    public void SetDummyIconColor(DummyObject _dummyObj)
    {
        if (mapDummyIconDic.TryGetValue(_dummyObj, out var slots))
        {
            slots.MinimapSlot.SetColor(_dummyObj.ColorIndex);
            slots.MapSlot.SetColor(_dummyObj.ColorIndex);
            CountPins();
        }
    }

    /// <summary>A portal is a button on the expanded map, and a plain marker on the others.</summary>
    public void AddPortalIcon(PortalObject _target)
    {
        if (!mapPortalIconDic.TryGetValue(_target, out var slot))
        {
            slot = mapPortalIconDic[_target] = portalTemplate.Spawn(map.overFog.Object).Require<PortalSlot>();
            slot.SetPortal(_target);
            AddIcon(MinimapIconType.Portal, _target.Object, false);
            CountPins();
        }

        slot.Object.LocalPosition = map.GetMapPos(_target.Position.XY).WithZ(0);
    }

    public void RemovePortalIcon(PortalObject _target)
    {
        if (mapPortalIconDic.Remove(_target, out var slot))
        {
            slot.Object.Destroy();
            RemoveIcon(_target.Object);
            CountPins();
        }
    }

    private DummySlot FlagSlot(MapView _view) => dummyTemplate.Spawn(_view.Object).Require<DummySlot>();

    /// <summary>The legend counts what is on the map, so it cannot drift from it.</summary>
    private void CountPins()
    {
        foreach (var (key, pin) in pinIconDic)
        {
            pin.CurrentValue = key == PortalPin ? mapPortalIconDic.Count : mapDummyIconDic.Keys.Count(flag => FlagPin(flag.ColorIndex) == key);
        }
    }

    private void UpdateFlags()
    {
        foreach (var (flag, slots) in mapDummyIconDic)
        {
            minimap.PlaceFlag(slots.MinimapSlot, flag.Position.XY);
            if (IsExpend)
            {
                map.PlaceFlag(slots.MapSlot, flag.Position.XY);
            }
        }
    }

    private readonly record struct MapDummyPanelInfo(DummySlot MinimapSlot, DummySlot MapSlot);
}
