namespace Ridgehaul.Content;

/// <summary>
/// Every chassis of every vehicle, built hidden in the workshop when it is first asked for. A list of vehicles that comes on
/// show has them built ahead, as assets are, so that choosing one need not stop a frame while it is put together.
/// </summary>
internal sealed class ShowroomVehicles
{
    private readonly Stand[][] _stands;

    public ShowroomVehicles(SceneObject root)
    {
        _stands = [.. Fleet.All.Select(vehicle => vehicle.Chassis.Select(chassis => new Stand(root, chassis)).ToArray())];
        Vehicles = [.. _stands.Select(chassis => chassis.Select(stand => stand.Vehicle).ToArray())];
    }

    /// <summary>By vehicle id and then by chassis.</summary>
    public IReadOnlyList<IReadOnlyList<Lazy<VehicleCustomizer>>> Vehicles { get; }

    /// <summary>Starts building each vehicle in the chassis that the showroom would show it in.</summary>
    public void Prepare(IEnumerable<VehicleDefinition> vehicles)
    {
        foreach (var vehicle in vehicles)
            _stands[vehicle.Id][Keys.SelectedChassis(vehicle.Id).IndexInto(vehicle.Chassis.Count)].Prepare();
    }

    private sealed class Stand
    {
        private readonly SceneObject _root;
        private readonly ChassisDefinition _chassis;
        private Task<SceneObject>? _ahead;

        public Stand(SceneObject root, ChassisDefinition chassis)
        {
            (_root, _chassis) = (root, chassis);
            Vehicle = new Lazy<VehicleCustomizer>(Join, LazyThreadSafetyMode.None);
        }

        public Lazy<VehicleCustomizer> Vehicle { get; }

        public void Prepare()
        {
            if (!Vehicle.IsValueCreated)
            {
                _ahead ??= Runtime.Current.Host.BuildAsset(
                    new($"{_chassis.Vehicle.Name} {_chassis.Name} in the showroom", () => Workshop.ShowroomVehicle(_chassis)));
            }
        }

        // One that is still being built, or that failed, is built here instead.
        private VehicleCustomizer Join()
        {
            if (_ahead?.Exception is { } failure)
                Log.Warning($"{_chassis.Vehicle.Name} could not be built ahead: {failure.GetBaseException()}");
            var vehicle = _ahead is { IsCompletedSuccessfully: true } ahead ? ahead.Result : Workshop.ShowroomVehicle(_chassis);
            _ahead = null;
            return _root.AddChild(vehicle).Require<VehicleCustomizer>();
        }
    }
}
