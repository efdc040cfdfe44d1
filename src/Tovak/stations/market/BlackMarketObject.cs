/*
 * Holds the merchant still while a player is inside his trigger, and switches his object off when
 * a MapObjectListener leaves it. Entry sets isStop, which turns the direction of later Move calls
 * into zero, so UnitAI can go on running without shifting him. Exit clears the flag, and his next
 * Move walks again.
 */
namespace Tovak;

/// <summary>The wandering merchant. He stops for the player, and leaves the island once he is left behind.</summary>
public sealed class BlackMarketObject : UnitObject
{
    private const string ID = "BlackMarket";

    private bool isStop;

    public override string Save()
    {
        SaveID = ID;
        return base.Save();
    }

    public override bool Load()
    {
        SaveID = ID;
        return base.Load();
    }

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        isStop = false;
        UnitAI?.Play();
    }

    public override void Move(Vector2 _dir) => base.Move(isStop ? Vector2.Zero : _dir);

    protected override void OnTriggerEnter(Collider _other)
    {
        if (_other.Object.Get<PlayerObject>() != null)
        {
            isStop = true;
            Move(Vector2.Zero);
            // Only the sideways part follows the player: one standing 3 units to the right gives
            // (3, -1).
            LookDir(new Vector2(_other.Position.X - Position.X, -1));
            SoundManager.Play("tovak_sound_ingame_merchant_hello");
        }
    }

    protected override void OnTriggerExit(Collider _other)
    {
        if (_other.Object.Get<PlayerObject>() != null)
        {
            isStop = false;
        }
        else if (_other.Object.Get<MapObjectListener>() != null)
        {
            Object.SetActive(false);
        }
    }
}
