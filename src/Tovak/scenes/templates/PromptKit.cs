namespace Tovak.Scenes;

/// <summary>Prompts for anything that the player can walk up to.</summary>
public static class PromptKit
{
    extension(SceneObject holder)
    {
        /// <summary>
        /// A round trigger with a balloon at a height over it. The holder's layer must be one whose triggers meet the player:
        /// <see cref="Layers.Default"/> or <see cref="Layers.Fixture"/>.
        /// </summary>
        public InteractionObject AddPrompt(InteractionIconType icon, Action onClick, float radius, float height) =>
            holder.AddPrompt<InteractionObject>(icon, onClick, new CircleCollider { IsTrigger = true, Radius = radius }, height);

        /// <summary>A prompt of any kind, with a trigger of any shape.</summary>
        public T AddPrompt<T>(InteractionIconType icon, Action onClick, Collider trigger, float height) where T : InteractionObject, new()
        {
            holder.Add(trigger);
            var target = holder.AddChild("prompt", 0, height);
            return holder.Add(new T { interactionType = icon, interactionEvent = [onClick], interactionTarget = target });
        }
    }
}
