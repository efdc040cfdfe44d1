namespace Tovak;

/// <summary>A weapon's picture in one hand, with the place where its shots leave.</summary>
public sealed class WeaponInfoObject : Component
{
    public required SortingGroup sortingGroup;
    public required SceneObject SpawnTrans;
    public Template? projectileObject;

    /// <summary>Shown on the muzzle at each shot.</summary>
    public Template? flashEffect;

    public Vector3 GetSpawnPos() => SpawnTrans.Position;

    public Template? GetProjectilePrefab() => projectileObject;

    public void SetOrder(int _order) => sortingGroup.Order = _order;

    public void Flash() => flashEffect?.Spawn(SpawnTrans);
}
