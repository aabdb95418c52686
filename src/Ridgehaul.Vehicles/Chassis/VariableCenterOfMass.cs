namespace Ridgehaul.Vehicles;

/// <summary>Something aboard whose weight draws the centre of mass towards it. Its mass is already part of the body's.</summary>
public sealed class MassAffector : Component
{
    public required float Kilograms { get; init; }
}

/// <summary>Moves a body's centre of mass towards the <see cref="MassAffector"/>s below its object.</summary>
public sealed class VariableCenterOfMass(RigidBody body) : Component
{
    private readonly float _emptyMass = body.Mass;
    private readonly Vector3 _emptyCentre = body.CentreOfMass;

    public bool UseMassAffectors
    {
        get;
        set
        {
            field = value;
            CollectAffectors();
        }
    }

    /// <summary>Takes account of what is aboard now.</summary>
    public void CollectAffectors()
    {
        var (kilograms, moment) = (_emptyMass, _emptyCentre * _emptyMass);
        foreach (var affector in UseMassAffectors ? body.Owner.GetAllInChildren<MassAffector>() : [])
        {
            kilograms += affector.Kilograms;
            moment += body.Transform.ToLocal(affector.Transform.Position) * affector.Kilograms;
        }

        body.CentreOfMass = moment / kilograms;
    }
}
