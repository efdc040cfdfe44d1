namespace Tovak;

// The fog: one texture over all the maps, with a square hole wherever the player has been. The run keeps the holes' middles.
public sealed partial class MinimapManager
{
    private const float FogSeconds = 0.2f;

    /// <summary>How many texels a hole reaches from its middle.</summary>
    public int holeSize = 2;

    /// <summary>Texels to a pixel of the expanded map. Stored holes are counted in texels, so a change moves them.</summary>
    public float size = 0.5f;
    public Color fogColor = Color.Black.WithAlpha(0.7f);

    private Texture texture = null!;

    /// <summary>Game seconds since the last look at where the player is.</summary>
    private float time;
    private Vector3 oldPlayerPos;

    private void InitFog()
    {
        texture = new Texture((int)(map.content.Size.X * size), (int)(map.content.Size.Y * size));
        texture.Fill(fogColor);
        foreach (var key in UserDataManager.Instance.FogDic.Keys)
        {
            SetFog(key % texture.Width, key / texture.Width);
        }

        Array.ForEach(Views, view => view.fogImage.Texture = texture);
    }

    private void UpdateFog(Vector3 _playerPos)
    {
        if ((time += Time.Delta) < FogSeconds)
        {
            return;
        }

        time = 0;
        if (_playerPos != oldPlayerPos)
        {
            oldPlayerPos = _playerPos;
            var texel = (map.GetMapPos(_playerPos.XY) + map.content.Size / 2) * size;
            Explore((int)texel.X, (int)texel.Y);
        }
    }

    private void Explore(int _x, int _y)
    {
        var key = _x + _y * texture.Width;
        if (UserDataManager.Instance.FogDic.TryAdd(key, key))
        {
            SetFog(_x, _y);
        }
    }

    /// <summary>Only what is still dark is written, since every write sends the texture to the screen again.</summary>
    private void SetFog(int _x, int _y)
    {
        for (var y = Math.Max(0, _y - holeSize); y <= Math.Min(texture.Height - 1, _y + holeSize); y++)
        {
            for (var x = Math.Max(0, _x - holeSize); x <= Math.Min(texture.Width - 1, _x + holeSize); x++)
            {
                if (texture[x, y].A > 0)
                {
                    texture[x, y] = Color.Clear;
                }
            }
        }
    }
}
