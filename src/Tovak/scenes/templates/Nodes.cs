/*
 * Builds the templates for things to gather and for the pickup they leave. Plant and Rock get a
 * whole and a broken look from AddLooks, while Tree puts a crown on a stump so that it can fall.
 * All three then add a recoil and finish with AddNode, which sets layer, tag and colliders and
 * calls Setting on the node, so whatever the node relies on must be on the root before that.
 */
namespace Tovak.Scenes;

/// <summary>Templates of the plants, trees and rocks that the player gathers, and of what they drop.</summary>
public static class Nodes
{
    /// <summary>
    /// Enemies and FieldEvents build their sound names on this prefix too.
    /// </summary>
    public const string Sounds = "tovak_sound_ingame_";

    public static Template Pickup { get; } = new(MaterialObject.PoolKey, root =>
    {
        root.Layer = Layers.Default;
        root.LocalScale = new Vector2(0.55f);
        root.Add(new MaterialObject
        {
            spriteRenderer = root.Add<SpriteRenderer>(),
            matCollider = root.Add(new CircleCollider { IsTrigger = true, Radius = 0.45f }),
        });
    });

    public static Template Plant(int id, int level, string sprite) => new(sprite, root =>
    {
        var body = root.AddLooks(new Foliage { Sprite = Sprite.Find(sprite), sway = 0.05f }, "plant_cut");
        root.Add(new NodeRecoil { chips = Effects.Leaves, swingObject = body, swingDegrees = 16 });
        root.AddNode(new PickingObject { PickingID = id, PickingLevel = level }, radius: 0.16f, "pick_bush_break");
    });

    public static Template Rock(int id, int level, string sprite) => new(sprite, root =>
    {
        var body = root.AddLooks(new SpriteRenderer { Sprite = Sprite.Find(sprite) }, $"{sprite}_rubble");
        root.Add(new NodeRecoil { chips = Effects.StoneChips, swingObject = body, swingDegrees = 5 });
        root.AddNode(new PickingObject { PickingID = id, PickingLevel = level }, radius: 0.22f, "pick_rock_break");
    });

    /// <summary>A tree has no broken look: its crown falls off its stump.</summary>
    public static Template Tree(int id, int level, string sprite, float size = 1) =>
        Tree(sprite, size, fall => new WoodObject { PickingID = id, PickingLevel = level, fallObject = fall });

    /// <summary>A tree with a behaviour of the caller's, which is handed what falls.</summary>
    public static Template Tree(string sprite, float size, Func<SceneObject, WoodObject> behaviour) => new(sprite, root =>
    {
        var body = root.AddChild("body");
        // Size scales both ends of the range: 1 gives 0.88 to 1.15, and 2 gives 1.76 to 2.3.
        body.Add(new NaturalSize { smallest = 0.88f * size, largest = 1.15f * size });
        body.AddPicture("shadow", $"{sprite}#shadow");
        body.AddPicture("stump", $"{sprite}#stump", order: 1);
        var fall = body.AddChild("fall");
        var crown = Sprite.Find($"{sprite}#crown");
        // Puts the pivot of the fall at the joint where crown meets stump, so the tree tips over
        // from there. Without a crown sprite it is the origin.
        fall.LocalPosition = (crown?.Joint ?? default).WithZ(0);
        // A child of its own, so the recoil from a blow turns the crown while the fall turns its
        // parent, and neither overwrites the other.
        var swing = fall.AddChild("crown").Add(new Foliage { Sprite = crown, Order = 2, sway = 0.022f, foot = root }).Object;

        root.Add(new UnitObjAnim { animDic = { [UnitAnimState.Default] = body } });
        root.Add(new NodeRecoil { chips = Effects.WoodChips, swingObject = swing });
        // The caller's node is made before AddNode, so its fields are filled when Setting runs.
        var tree = behaviour(fall);
        tree.landEffect = Effects.Leaves;
        root.AddNode(tree, radius: 0.14f, "pick_tree_fall");
    });

    extension(SceneObject root)
    {
        /// <summary>What every node that stands still has, added last.</summary>
        public void AddNode(PickingObject node, float radius, string dieSound)
        {
            (root.Layer, root.Tag) = (Layers.Picking, Tags.Picking);
            (node.isDestroy, node.dieSoundName) = (true, Sounds + dieSound);
            root.Add<SortingGroup>();
            root.Add(new CircleCollider { Radius = radius });
            root.Add(new UnitColliderSize { colliderSize = radius + 0.06f });
            root.Add(node).Setting();
        }

        /// <summary>A child that shows a sprite.</summary>
        public SceneObject AddPicture(string name, string sprite, int order = 0) =>
            root.AddChild(name).Add(new SpriteRenderer { Sprite = Sprite.Find(sprite), Order = order }).Object;

        // Returns only the whole picture's object, so the recoil swings that and leaves the broken
        // look still. The broken look starts hidden.
        private SceneObject AddLooks(SpriteRenderer whole, string broken)
        {
            var look = root.AddChild("look");
            look.Add<NaturalSize>();
            look.AddPicture("broken", broken).SetActive(false);
            root.Add<PickingAnim>();
            return look.AddChild("body").Add(whole).Object;
        }
    }
}
