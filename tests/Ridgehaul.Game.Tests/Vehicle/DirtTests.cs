/*
 * Drives over mud, dry ground and water to check how dirt builds up, shows on the materials and
 * washes off. OnGround saves the starting dirt before the vehicle joins the scene, because the
 * vehicle takes it from there, and SetOff then starts the engine at full throttle.
 */
namespace Ridgehaul.Game.Tests;

public sealed class DirtTests
{
    [Fact]
    public void Mud_covers_the_vehicle_until_the_wipers_clear_the_windscreen()
    {
        using var game = OnGround(new TestGround(Length: 800) { Surface = _ => Surface.Mud }, savedDirt: 0);
        var dirt = Scenes.Find<GroundDetectionManager>()!;
        // Standing in mud must not dirty the body.
        game.Seconds(3);
        Assert.Equal(0, dirt.currentBodyDirt);

        SetOff();
        // Waits for the wipers to start and then to finish; waiting only for them to be off would
        // succeed at once.
        game.Until(() => dirt.isWiperOn).Until(() => !dirt.isWiperOn);

        Assert.Equal(1, dirt.BodyMaterials[0].DirtLevel);
        Assert.InRange(dirt.currentTireMaterial!.DirtLevel, 0.5f, 0.95f);
        Assert.InRange(dirt.Windshield.Color.A, 0, 0.05f);
    }

    [Fact]
    public void Dirt_shows_on_whichever_rims_are_fitted()
    {
        using var game = OnGround(new TestGround(), savedDirt: 1);
        var vehicle = Scenes.Find<VehicleCustomizer>()!;

        Assert.All(vehicle.Tires[0].Tires[0].Rims.Index(), rim =>
        {
            Keys.InstalledPart(0, PartKind.Rim).Value = rim.Index;
            vehicle.InitializeCustomizations();
            game.Frames(1);
            // The saved dirt of 1 shows as 0.75 on the rims.
            Assert.Equal(0.75f, Assert.Single(rim.Item.Require<MeshRenderer>().Materials).DirtLevel);
        });
    }

    /// <summary>
    /// On dry ground the wheels rise from 0 to 0.35 but fall from 1 to 0.55, while the body only
    /// gains. Water takes both from 1 to 0.
    /// </summary>
    [Theory]
    [InlineData(HeightField.Dry, 0, 0.35f, 0.65f)]
    [InlineData(HeightField.Dry, 1, 0.55f, 1)]
    [InlineData(0.25f, 1, 0, 0)]
    public void Dry_ground_dusts_and_water_washes(float waterLevel, float savedDirt, float onWheels, float onBody)
    {
        using var game = OnGround(new TestGround(Length: 1600) { WaterLevel = waterLevel }, savedDirt);
        var dirt = Scenes.Find<GroundDetectionManager>()!;

        SetOff();
        game.Seconds(20);

        Assert.Equal(onWheels, dirt.currentDirt, tolerance: 0.01f);
        Assert.Equal(onBody, dirt.currentBodyDirt, tolerance: 0.01f);
    }

    private static TestGame OnGround(TestGround ground, float savedDirt) => TestGame.InScene(root =>
    {
        Keys.VehicleDirt(0).Value = Keys.VehicleBodyDirt(0).Value = savedDirt;
        root.AddChild(ground.Build());
        root.AddChild(VehicleTemplate.ForDriving(Fleet.Burro.Chassis[0]));
    });

    private static void SetOff()
    {
        var vehicle = Scenes.Find<VehicleController>()!;
        vehicle.Engine.Start();
        vehicle.Input.Throttle = 1;
    }
}
