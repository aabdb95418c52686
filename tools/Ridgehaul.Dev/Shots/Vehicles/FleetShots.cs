/*
 * Pictures vehicles in two settings: as bare models on the studio floor, and from the cab on a
 * stretch of the valley road. Stock and Fitted turn a chassis into a scene object, and the yard
 * methods place several of these for Studio.Showing to frame. Parade works out rows and distances
 * and leaves the placing to Yard, which Builds uses too. CloseUps adds the same set of views for
 * each vehicle in the fleet.
 */
namespace Ridgehaul.Dev;

/// <summary>The vehicles as models: all together, and each from the front, the rear and the driver's seat.</summary>
internal sealed class FleetShots : IShotList
{
    private const float FrontYaw = 38;
    private const float RearYaw = 215;
    /// <summary>
    /// An hour of the day, not an angle. Rear views leave it out and get the studio's default hour.
    /// </summary>
    private const float SunAhead = 15.5f;
    private const int CarsInARow = 5;
    private const int TrucksInARow = 4;

    // Metres between neighbours in the parade, beside and behind.
    private const float SideGap = 2.2f;
    private const float RowGap = 0.5f;

    public IEnumerable<Shot> Shots =>
    [
        new("fleet", () => AimedLower(Studio.Showing(Parade(), yaw: 0, pitch: 30, zoom: 1.2f, SunAhead))),
        new("chassis", () => Studio.Showing(Builds(), yaw: 0, pitch: 16, zoom: 1.2f, SunAhead)),
        new("parts", () => Studio.Showing(StockAndFitted(Fleet.Burro), yaw: 0, pitch: 20, zoom: 1.12f, SunAhead)),
        new("wheels", () => Studio.Showing(Wheels(), yaw: 20, pitch: 10, hour: SunAhead)),
        new("cockpit", () => Cockpit(Fleet.Drover)),
        new("cockpit-wiping", () => Filthy(Fleet.Burro).Press(Key.C).Seconds(0.9f)),
        .. Fleet.All.SelectMany(CloseUps),
    ];

    private static Pose Road => Roads.ValleyLoop.Course.PoseAt(112);

    /// <summary>
    /// Ids are padded to two digits, so vehicle 4 gives model-front-04 and names sort in order.
    /// Stock views use the first chassis and fitted ones the last.
    /// </summary>
    private static IEnumerable<Shot> CloseUps(VehicleDefinition vehicle) =>
    [
        new($"model-front-{vehicle.Id:00}",
            () => Studio.Showing(Stock(vehicle.Chassis[0]), FrontYaw, pitch: 12, zoom: 1.1f, SunAhead)),
        new($"model-rear-{vehicle.Id:00}", () => Studio.Showing(Stock(vehicle.Chassis[0]), RearYaw, pitch: 18, zoom: 1.1f)),
        new($"model-fitted-front-{vehicle.Id:00}",
            () => Studio.Showing(Fitted(vehicle.Chassis[^1]), FrontYaw, pitch: 12, hour: SunAhead)),
        new($"model-fitted-rear-{vehicle.Id:00}", () => Studio.Showing(Fitted(vehicle.Chassis[^1]), RearYaw, pitch: 18)),
        new($"model-cab-{vehicle.Id:00}", () => Cockpit(vehicle)),
        new($"model-driven-{vehicle.Id:00}", () => Outing.Driving(Road, vehicle.Id).Hold(Key.D, 0.3f)),
    ];

    /// <summary>The front row looms largest, so the middle of a yard is not the middle of its picture.</summary>
    private static TestGame AimedLower(TestGame game)
    {
        // Camera.Main has to exist by now, so this can only follow Studio.Showing.
        Camera.Main!.Transform.Turn(Vector3.UnitX, 3.2f);
        return game;
    }

    private static SceneObject Stock(ChassisDefinition chassis) => VehicleModel.Of(chassis).Root;

    /// <summary>Wearing the last variant of every part.</summary>
    private static SceneObject Fitted(ChassisDefinition chassis)
    {
        var model = VehicleModel.Of(chassis);
        foreach (var variants in model.Parts.Values)
            variants.ShowOnly(variants.Length - 1);
        // Wheels take fixed variants, not the last ones, so each vehicle shown fitted needs a tire
        // at index 5 with a rim at index 3.
        foreach (var wheel in model.Wheels)
            Shoe(wheel, tire: 5, rim: 3);
        return model.Root;
    }

    private static SceneObject StockAndFitted(VehicleDefinition vehicle)
    {
        var chassis = vehicle.Chassis[0];
        var yard = new SceneObject("Yard");
        // The model is asked for anew each time, since a scene object can stand in only one place.
        yard.AddChild(Stock(chassis)).At(new Vector3(3.8f, 0, 0), FrontYaw);
        yard.AddChild(Fitted(chassis)).At(new Vector3(0, 0, 1.5f), FrontYaw);
        yard.AddChild(Fitted(chassis)).At(new Vector3(-3.9f, 0, 0), RearYaw);
        return yard;
    }

    /// <summary>
    /// Every vehicle of the fleet, the cars by length in front and the trucks behind them, so that each row shows over
    /// the one before it.
    /// </summary>
    private static SceneObject Parade()
    {
        // False sorts before true, which puts the cars in front of the trucks.
        var rows = Fleet.All.GroupBy(vehicle => vehicle.IsTruck).OrderBy(group => group.Key)
            .SelectMany(group => EvenRows([.. group.OrderBy(Length)], group.Key ? TrucksInARow : CarsInARow))
            .ToList();
        var z = 0f;
        var yard = new List<(IReadOnlyList<ChassisDefinition>, float, float)>();
        foreach (var (index, row) in rows.Index())
        {
            if (index > 0)
                z -= (rows[index - 1].Max(Length) + row.Max(Length)) / 2 + RowGap;
            // A turned vehicle takes up more of the row: 2 metres of width at 38 degrees becomes
            // about 2.54, and the gap makes it 4.74.
            var spacing = row.Max(vehicle => vehicle.Hull.Width) / MathF.Cos(FrontYaw * MathF.PI / 180) + SideGap;
            yard.Add((StockOf(row), spacing, z));
        }

        return Yard([.. yard]);
    }

    private static float Length(VehicleDefinition vehicle) => vehicle.Hull.Nose - vehicle.Hull.Tail;

    /// <summary>As few rows as hold them, as evenly filled as may be, the shorter rows in front.</summary>
    private static IEnumerable<VehicleDefinition[]> EvenRows(VehicleDefinition[] vehicles, int most)
    {
        // Rounds up, so 11 vehicles at most 5 to a row make 3 rows, and none make no rows.
        // Dividing what is left by the rows left then gives 3, 4 and 4, which is what keeps the
        // shorter rows first.
        var count = (vehicles.Length + most - 1) / most;
        var taken = 0;
        for (var row = 0; row < count; row++)
        {
            var size = (vehicles.Length - taken) / (count - row);
            yield return vehicles[taken..(taken + size)];
            taken += size;
        }
    }

    /// <summary>
    /// Shows every chassis of two vehicles, one vehicle to a row, with spacing set by hand.
    /// </summary>
    private static SceneObject Builds() =>
        Yard((Fleet.Drover.Chassis, Spacing: 5.2f, Z: 0), (Fleet.Tusker.Chassis, Spacing: 7.2f, Z: -13));

    private static ChassisDefinition[] StockOf(params VehicleDefinition[] vehicles) =>
        [.. vehicles.Select(vehicle => vehicle.Chassis[0])];

    private static SceneObject Yard(params (IReadOnlyList<ChassisDefinition> Row, float Spacing, float Z)[] rows)
    {
        var yard = new SceneObject("Yard");
        foreach (var (row, spacing, z) in rows)
        {
            // Centres the row on X = 0: three vehicles stand at plus one spacing, zero and minus
            // one. Dividing by 2f keeps the half that a row of even length needs.
            foreach (var (place, chassis) in row.Index())
                yard.AddChild(Stock(chassis)).At(new Vector3(((row.Count - 1) / 2f - place) * spacing, 0, z), FrontYaw);
        }

        return yard;
    }

    private static SceneObject Wheels() => Studio.Grid(Enumerable.Range(0, 7).Select(variant =>
    {
        // Each variant takes the hub from a model of its own, because the grid moves it under
        // itself. The variant number picks both tire and rim.
        var wheel = VehicleModel.Of(Fleet.Drover.Chassis[0]).Wheels[1];
        Shoe(wheel, variant, variant);
        return wheel.Hub;
    }), columns: 7, yaw: -50);

    private static TestGame Cockpit(VehicleDefinition vehicle) =>
        Outing.Driving(Road, vehicle.Id).Press(Key.C).Seconds(0.6f);

    /// <summary>Caked in mud, with the wipers in mid-stroke.</summary>
    private static TestGame Filthy(VehicleDefinition vehicle) => TestGame.InWorld(() =>
    {
        TestGame.ParkAt(Road, vehicle.Id);
        // Dirt is kept by vehicle id, so the id must be that of the vehicle parked above.
        Keys.VehicleDirt(vehicle.Id).Value = Keys.VehicleBodyDirt(vehicle.Id).Value = 0.8f;
        Keys.VehicleWindshieldDirt(vehicle.Id).Value = 1;
    });

    private static void Shoe(WheelModel wheel, int tire, int rim)
    {
        wheel.Tires.Select(model => model.Tire).ShowOnly(tire);
        // Rims belong to a tire, so only those of the tire just shown are chosen.
        wheel.Tires[tire].Rims.ShowOnly(rim);
    }
}
