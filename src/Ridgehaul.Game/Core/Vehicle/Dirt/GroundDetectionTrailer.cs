namespace Ridgehaul.Game;

/// <summary>Dusts and washes a trailer. To a trailer, mud is ground like any other.</summary>
public sealed class GroundDetectionTrailer : GroundDirt
{
    // Metres per second from which the ground raises dust, and how much of it stays.
    private const float DustingSpeed = 5;
    private const float DustOnWheels = 0.4f;
    private const float DustOnBody = 0.8f;

    public required int TrailerID { get; init; }
    public required Material MaterialBody { get; init; }
    public required Material tireMaterial { get; init; }

    public void LoadDirt()
    {
        currentDirt = Keys.TrailerDirt(TrailerID).Value;
        currentBodyDirt = Keys.TrailerBodyDirt(TrailerID).Value;
        currentWetness = Keys.TrailerWetness(TrailerID).Value;
    }

    protected override void OnCreate() => LoadDirt();

    protected override void OnUpdate()
    {
        if (IsSplashingThrough(GroundTags.WaterGround))
        {
            Wash(Time.Delta);
        }
        else if (vc.Speed > DustingSpeed)
        {
            DryOff(Time.Delta, DustOnWheels);
            if (currentBodyDirt <= DustOnBody)
                currentBodyDirt += dirtIncreaseRate * Time.Delta;
        }

        ShowOnWheels(tireMaterial, mostDirt: 1);
        MaterialBody.DirtLevel = currentBodyDirt;
    }
}
