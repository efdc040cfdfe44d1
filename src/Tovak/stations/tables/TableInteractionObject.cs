namespace Tovak;

/// <summary>The prompt of a material table, which also opens when the player bumps into the table.</summary>
public sealed class TableInteractionObject : TimerInteractionObject
{
    /// <summary>Passes on the bumps, from the object that carries the table's solid outline.</summary>
    public sealed class Bumper(TableInteractionObject _prompt) : Component
    {
        protected override void OnCollisionEnter(Collider _other)
        {
            if (IsPlayer(_other))
            {
                _prompt.ShowInteraction();
            }
        }

        protected override void OnCollisionExit(Collider _other)
        {
            if (IsPlayer(_other))
            {
                _prompt.HideInteraction();
            }
        }

        /// <summary>A table that is wrecked or broken up never hears the bump end.</summary>
        protected override void OnDisable() => _prompt.HideInteraction();
    }
}
