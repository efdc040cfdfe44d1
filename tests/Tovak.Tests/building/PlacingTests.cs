/*
 * Checks placing, mirroring, moving and removing structures through the build menu. A test gives
 * itself the materials, chooses a structure, clicks a tile and answers the buttons that appear. It
 * then reads the craft mode, the time scale, the bag and the structures. The fence tests share
 * Middle, Sides and Shape, which build a fence among chosen neighbours and read the form it takes.
 */
using static Tovak.CraftManager;

namespace Tovak.Tests;

public sealed class PlacingTests : CampTest
{
    [Fact]
    public void APointInsideADiamondMapsToItsTile()
    {
        var grid = TileManager.Instance;
        Assert.True(grid.GetTilePos(500, 500).Length() < 0.001f);
        Assert.True(Vector2.Distance(new Vector2(0.4f, 0.84f), grid.GetTilePos(502, 501).XY) < 0.001f);
        // GetIndex takes y first, so 7 and 3 come back as x = 3 and y = 7.
        Assert.Equal(new TileIndex(3, 7), grid.GetIndexVector(grid.GetIndex(7, 3)));
        // A tile is a diamond that reaches 0.4 to the sides and 0.28 up and down. A point is
        // inside while |x| / 0.4 + |y| / 0.28 is below 1. The offsets test each corner from just
        // inside, and the last one, at about 0.94, a slanted edge.
        foreach (var offset in (Vector2[])[new(0, 0), new(0.39f, 0), new(-0.39f, 0), new(0, 0.27f), new(0, -0.27f), new(-0.19f, 0.13f)])
        {
            Assert.Equal(new TileIndex(561, 433), grid.GetIndexByPos(grid.GetTilePos(561, 433) + offset.WithZ(0)));
        }

        // Here the sum is 0.525 + 0.536, just over 1, so the point belongs to the next tile in x.
        Assert.Equal(new TileIndex(501, 500), grid.GetIndexByPos(new Vector3(0.21f, 0.15f, 0)));
    }

    [Fact]
    public void AStructureIsPaidForOnlyAtItsOK()
    {
        Afford(Turret, 2);
        Game.Choose(Turret);
        Assert.Equal(0, Time.Scale);
        Game.Drag(Camera.Main!.WorldToCanvas(Play.TilePlace(-2, 0)), Camera.Main.WorldToCanvas(Play.TilePlace(-1, -2)));
        // The turret being placed already counts as the fifth structure, but nothing is paid yet.
        // It costs 10 pebbles, which leave the bag at the OK, and the choice stays for the next
        // one.
        Assert.Equal((CraftMode.Batch, 20, 5), (Camp.craftMode, User.GetItem(ItemIds.Pebble), Standing()));
        Assert.Null(Play.CraftAt(-1, -2));

        Game.Answer("OK");
        Assert.Equal((Turret, CraftMode.Build, 10), (Play.CraftAt(-1, -2)?.UniqueID, Camp.craftMode, User.GetItem(ItemIds.Pebble)));
        Game.Expect("5/21");

        // The last that the bag can pay for drops the choice.
        Game.ClickTile(-2, 0);
        Game.Answer("OK");
        Assert.Equal((CraftMode.Active, 6), (Camp.craftMode, Standing()));
        // With no pebbles left the choice is refused and the mode stays as it was.
        Game.Choose(Turret);
        Assert.Equal(CraftMode.Active, Camp.craftMode);

        Game.Click("Close");
        Game.Wait(0.4f);
        Assert.Equal((1f, 5f), (Time.Scale, Camera.Main.Size));
        Assert.Empty(Scene.FindAll<TileObject>());
    }

    [Fact]
    public void TheCapRefusesTheNextChoice()
    {
        // One below the cap of 21, so a single banner fills it. The bag can pay for more, which
        // leaves the cap as the only ground for refusing.
        Game.Player.CraftEnergy = 20;
        Afford(Banner, 5);
        Game.OpenBuild();
        Game.Build(Banner, -1, 0);
        Assert.Equal((CraftMode.Active, 21), (Camp.craftMode, Game.Player.CraftEnergy));
        Game.Choose(Banner);
        Game.ClickTile(-2, 0);
        Assert.Equal((CraftMode.Active, 5), (Camp.craftMode, Standing()));
    }

    /// <summary>
    /// The mode is the one expected afterwards, and null means that the menu has closed. Leaving by
    /// a tab or a refused OK drops the choice as well, while the other ways keep it ready for
    /// another try.
    /// </summary>
    [Theory]
    [InlineData("close", null)]
    [InlineData("back key while held", null)]
    [InlineData("tab", CraftMode.Active)]
    [InlineData("refused OK", CraftMode.Active)]
    [InlineData("slot", CraftMode.Build)]
    [InlineData("back key", CraftMode.Build)]
    [InlineData("click away", CraftMode.Build)]
    [InlineData("lost focus", CraftMode.Build)]
    public void APreviewThatIsNotConfirmedLeavesNothingBehind(string way, CraftMode? mode)
    {
        var before = Play.Camp();
        Afford(Fence);
        Game.Choose(Fence);
        Game.Press(Camera.Main!.WorldToCanvas(Play.TilePlace(3, 1)));
        // Taken while the preview exists, to check at the end that no record was saved under it.
        var saveId = Camp.CurrentCraftTile!.GetCraftObject()!.SaveID;
        if (way == "back key while held")
        {
            Game.Key(Key.Escape);
        }

        Game.Release();
        Game.Wait(0.4f);
        // The back key while held has already done its work before the release, so it falls to the
        // default and only lets a frame pass.
        Action leave = way switch
        {
            "close" => () => Game.Click("Close"),
            "tab" => () => Game.Click("Turrets"),
            "refused OK" => RefuseOK,
            "slot" => () => Game.Choose(Fence),
            "back key" => () => Game.Key(Key.Escape),
            "click away" => () => Game.ClickTile(-2, -2),
            "lost focus" => () => Game.SetFocus(false),
            _ => () => Game.Frames(),
        };
        leave();
        Game.Wait(0.4f);

        Assert.Equal((4, 4, 5), (Standing(), Game.Player.CraftEnergy, User.GetItem(ItemIds.Twig)));
        Assert.Equal(before.Select(WithoutTurn), Play.Camp().Select(WithoutTurn));
        Assert.Equal((mode, mode == null ? 1f : 0f), (Camp.IsBuild ? Camp.craftMode : null, Time.Scale));
        Assert.False(User.IsSaveObject(saveId) || Game.Shows("Mirror"));

        void RefuseOK()
        {
            // With a leaf gone the bag no longer covers the cost, so the OK has to refuse.
            User.DeleteInventory(ItemIds.Leaf, 1);
            Game.Click("OK");
        }

        // Cuts each line before its turn, so a change of turn among the camp's structures is not
        // compared.
        static string WithoutTurn(string line) => line[..line.IndexOf("turned", StringComparison.Ordinal)];
    }

    [Fact]
    public void AtNightThereIsOnlyAMessageThatTheBackKeyAlsoEnds()
    {
        // The night is written to the save and then loaded, so the manager takes it up as it would
        // in a continued game.
        User.SetSaveObject("GameManager", "isNight", true);
        GameManager.Current.Load();
        Game.Click("Build");
        Game.Wait(0.4f);
        Game.Expect("You can't build at night.");
        Assert.Equal((0f, false), (Time.Scale, Camp.IsBuild));
        Game.Key(Key.Escape);
        Game.Wait(0.5f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheAreaGrowsWithTheCampAndShrinksWithIt()
    {
        Game.OpenBuild();
        // The tiles stand in pairs, one inside the starting area and one beyond its edge.
        Assert.Equal([true, false, true, false], [Tile(-2, 0) != null, Tile(-3, 0) != null, Tile(4, 3) != null, Tile(5, 0) != null]);
        Game.Build(Banner, -2, 0);
        Game.Build(Banner, -2, 2);
        // This tile is two steps from the banner on (-2, 0) on both axes.
        Assert.NotNull(Tile(-4, -2));

        Select(-2, 0, "Remove");
        // Without that banner (-4, -1) is out of reach, while (-4, 0) is still two steps from the
        // one on (-2, 2). The freed tile can be built on again.
        Assert.Null(Tile(-4, -1));
        Assert.All([Tile(-4, 0), Tile(-2, 0), Tile(-2, -2)], tile => Assert.True(tile?.possible));
    }

    [Fact]
    public void FarFromTheCampThereAreNoTilesAndTheMenuStillCloses()
    {
        Game.Teleport(3, 15);
        Game.OpenBuild();
        Assert.Null(Tile(0, 0));
        Game.Key(Key.Escape);
        Assert.Equal((false, 1f), (Camp.IsBuild, Time.Scale));
    }

    [Fact]
    public void AFootprintThatIsPartlyTakenCannotBeConfirmedUntilItIsMirroredClear()
    {
        Afford(Pond);
        Game.Choose(Pond);
        // The pond covers two by two tiles, so the point lies between tiles. The first footprint
        // meets a taken tile, and the refused OK leaves the preview in hand.
        Game.ClickTile(0.4f, 0.4f);
        Game.Answer("OK");
        Assert.Equal((CraftMode.Batch, 4), (Camp.craftMode, Game.Player.CraftEnergy));

        Game.Answer("Mirror");
        Game.Answer("OK");
        // Mirrored, it covers -1 and 0 on both axes. The middle of those four tiles is half a step
        // back in x and in y, which is (0, -0.28).
        Assert.Contains($"{Pond} on 499499+499500+500499+500500 at 0 -0.28 hp 10/10 alive True shape 0 turned True", Play.Camp());
    }

    [Fact]
    public void FencesJoinUpInAllTheirShapes()
    {
        Game.Teleport(1.5f, -1);
        // The pattern has 21 fences and the camp starts at 4, which is more than the usual cap of
        // 21.
        Game.Player.maxCraftEnergy = 99;
        Game.OpenBuild();

        // A square with a cross through it, by rows from y = 0 up; ' marks a half turn.
        string[] expected = ["2 0' 5 0' 1", "0 . 0 . 0", "5' 0' 6' 0' 4", "0 . 0 . 0", "1' 0' 4' 0' 3"];
        // The first row lands on y = -2 and the first column on x = -4. Building goes from high x
        // to low, away from the camp, because the far tiles only open up as the area grows.
        var cells = expected.SelectMany((row, y) => row.Split(' ').Select((shape, x) => (X: x - 4, Y: y - 2, Shape: shape)))
            .Where(cell => cell.Shape != ".").OrderByDescending(cell => cell.X).ToList();
        cells.ForEach(cell => Game.Build(Fence, cell.X, cell.Y));
        Assert.Equal(cells.Select(cell => cell.Shape), cells.Select(cell => Shape(cell.X, cell.Y)));

        Select(-3, 0, "Remove");
        // The middle loses its X- neighbour and turns from a four-way into a three-way. The fence
        // at the left end keeps only those above and below, so it is straight.
        Assert.Equal(("5'", "0"), (Shape(-2, 0), Shape(-4, 0)));
    }

    /// <summary>
    /// Shape 0 is straight, also with a single neighbour, 1 to 3 are corners, 4 and 5 three-ways
    /// and 6 the four-way.
    /// </summary>
    [Theory]
    [InlineData("Y+ X+", "2")]
    [InlineData("Y+ X-", "1")]
    [InlineData("Y- X+", "1'")]
    [InlineData("Y- X-", "3")]
    [InlineData("Y- Y+ X-", "4")]
    [InlineData("Y- X- X+", "4'")]
    [InlineData("Y+ X- X+", "5")]
    [InlineData("Y- Y+ X+", "5'")]
    [InlineData("Y- Y+ X- X+", "6")]
    [InlineData("Y+", "0")]
    [InlineData("X-", "0'")]
    public void AFenceMovedAwayFromAllItsNeighboursKeepsItsShapeAndTurnAndOnlyAStraightOneBecomesAGate(string neighbours, string shape)
    {
        BuildFenceAmong(neighbours.Split(' '));
        Assert.Equal(shape, Shape(Middle.X, Middle.Y));

        Select(Middle.X, Middle.Y, "Move");
        // None of the neighbours touches this tile, so a shape worked out anew from them would be
        // lost here.
        Game.ClickTile(-2, 2);
        Game.Answer("OK");
        Assert.Equal((null, shape), (Play.CraftAt(Middle.X, Middle.Y), Shape(-2, 2)));

        // The gate is paid for in each case, so a fence that stays a fence was refused for its
        // shape and not for its price.
        var gate = GetDoorCost(Fence);
        User.AddInventory(gate.MatID, gate.Count);
        Select(-2, 2, "Gate");
        Assert.Equal(shape.StartsWith('0') ? Door : Fence, Play.CraftAt(-2, 2)!.UniqueID);
    }

    [Theory]
    [InlineData("X-", "5'")]
    [InlineData("Y+", "4'")]
    [InlineData("X+", "4")]
    [InlineData("Y-", "5")]
    public void AFenceThatBecomesAFourWayKeepsItsTurn(string last, string before)
    {
        BuildFenceAmong([.. Sides.Keys.Except([last])]);
        Assert.Equal(before, Shape(Middle.X, Middle.Y));

        var (x, y) = Sides[last];
        Game.Build(Fence, Middle.X + x, Middle.Y + y);
        // Only the digit changes: 5' has to become 6' and 4 has to become 6.
        Assert.Equal(before.Replace(before[0], '6'), Shape(Middle.X, Middle.Y));
    }

    [Fact]
    public void AFencePutIntoAGapBetweenFourMayStillBeMirrored()
    {
        Game.OpenBuild();
        // The four sides are built first, so the fence is a four-way from the moment it is put
        // down, and only the mirror can turn it.
        Array.ForEach([.. Sides.Values], side => Game.Build(Fence, Middle.X + side.X, Middle.Y + side.Y));
        Afford(Fence);
        Game.Choose(Fence);
        Game.ClickTile(Middle.X, Middle.Y);
        Game.Answer("Mirror");
        Game.Answer("OK");
        Assert.Equal("6'", Shape(Middle.X, Middle.Y));
    }

    [Fact]
    public void AFenceMayNotFillASquareOrBlockADoorway()
    {
        Afford(Fence, 2);
        Afford(Turret);
        Game.OpenBuild();
        // The first three fences are an L, and one on (-1, 0) would close a block of two by two.
        // The fence on (2, 0) becomes the gate, with (1, 0) and (3, 0) as the tiles in front of
        // and behind it.
        Array.ForEach([(-2, 0), (-2, -1), (-1, -1), (2, 0)], ((int X, int Y) tile) => Game.Build(Fence, tile.X, tile.Y));
        Select(2, 0, "Gate");

        Assert.True(Tile(-2, 1)?.possible);
        Assert.All([Tile(-1, 0), Tile(1, 0), Tile(3, 0)], tile => Assert.False(tile?.possible));
        // The same tiles are open to a turret, so the rule belongs to the chosen structure and has
        // to be worked out again at each choice.
        Game.Choose(Turret);
        Assert.All([Tile(-1, 0), Tile(1, 0), Tile(3, 0)], tile => Assert.True(tile?.possible));
    }

    /// <summary>The tile of the fence whose neighbours the tests above choose.</summary>
    private static readonly (int X, int Y) Middle = (-1, 0);

    /// <summary>
    /// Steps in tile coordinates: Y+ of the middle (-1, 0) is the tile (-1, 1).
    /// </summary>
    private static readonly Dictionary<string, (int X, int Y)> Sides = new()
    {
        ["Y-"] = (0, -1),
        ["Y+"] = (0, 1),
        ["X-"] = (-1, 0),
        ["X+"] = (1, 0),
    };

    /// <summary>A fence's shape, and ' for a half turn.</summary>
    private static string Shape(int x, int y) => $"{Play.CraftAt(x, y)!.UnitAnim!.CurrentAnimKey}{(Play.CraftAt(x, y)!.IsTurned ? "'" : "")}";

    /// <summary>Builds a fence on the <see cref="Middle"/>, then its neighbours on the named sides.</summary>
    private void BuildFenceAmong(IEnumerable<string> sides)
    {
        Game.OpenBuild();
        // The middle goes first, so each neighbour that follows has to make it change its shape.
        Game.Build(Fence, Middle.X, Middle.Y);
        foreach (var (x, y) in sides.Select(side => Sides[side]))
        {
            Game.Build(Fence, Middle.X + x, Middle.Y + y);
        }
    }
}
