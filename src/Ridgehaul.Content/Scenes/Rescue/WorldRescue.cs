namespace Ridgehaul.Content;

/// <summary>What the open world adds to any driving scene's ways of getting into trouble and out of it.</summary>
internal static class WorldRescue
{
    // Metres. Nothing is fast enough to pass through, or flies high enough to pass over.
    private const float EdgeThickness = 400;
    private const float EdgeHeight = 4000;

    /// <summary>
    /// The garages. The north's both stand between the two bridges, and the south's and the highlands' count only
    /// once the player is there, so no recovery leads over a bridge that is still down.
    /// </summary>
    public static RecoveryPoints Points =>
        new(PointsIn(Region.North)) { garagesPos1South = PointsIn(Region.South), garagesPos2 = PointsIn(Region.Highlands) };

    public static void AddRescue(this GameScene scene)
    {
        scene.Rewarder.playerSpawner = scene.Spawner;
        scene.Root.AddChild("Stunts").Add(new StuntManager { uiManager = scene.Hud.Manager });
        scene.AddLowFuelGuide();
        scene.Hub.characterInteractor = AddHands(scene.Driving.Walking, scene.Spawner);
        scene.Hub.TutorialPanel = RepairZones.Hint();
        scene.Root.AddChild(Layer("Repair hint", SortOrders.Dialogs)).AddChild(scene.Hub.TutorialPanel);
        for (var map = 0; map < scene.Jobs.Count; map++)
            AddEdges(scene.Jobs[map], Atlas.BoundsOf(map), scene.Driving.Recovery);
    }

    private static CharacterInteractor AddHands(WalkingControls walking, PlayerSpawner spawner)
    {
        var (player, eyes, pins) = (walking.Player, walking.Eyes, Box());
        player.AddChild(Layer("Things to click", SortOrders.Waypoints, pins));
        player.Add(new TapIndicator { Pins = new PinPool(pins, MapPins.ToClick), Eyes = eyes, OutOfReach = Theme.Muted });
        player.Add(new PlayerInteractor { camera = eyes, interactableLayerMask = LayerMask.Only(Layers.Tappable) });
        var hand = eyes.Owner.AddChild("Hand").At(new Pose(new Vector3(0.4f, -0.33f, 0.95f), Rotation.Euler(-12, -24, 0)));
        return player.Add(new CharacterInteractor { hand = hand, playerSpawner = spawner });
    }

    private static Pose[] PointsIn(Region region) =>
        [.. Sites.Garages.Where(garage => garage.Region == region).Select(garage => garage.Spot(Spots.RecoveryPoint))];

    private static void AddEdges(SceneObject parent, Area bounds, VehicleRecoveryManager recovery)
    {
        var (middle, size) = ((bounds.Min + bounds.Max) / 2, bounds.Max - bounds.Min);
        foreach (var outwards in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var across = Vector2.Abs(outwards);
            var footprint = across * EdgeThickness + (Vector2.One - across) * (size + new Vector2(2 * EdgeThickness));
            parent.AddChild("Edge of the world").At((middle + outwards * (size + footprint) / 2).AtHeight(0))
                .With(new BoxCollider { Size = footprint.AtHeight(EdgeHeight), IsTrigger = true })
                .Add(new OutOfBound { vehicleRecoveryManager = recovery });
        }
    }
}
