namespace Ridgehaul.Game;

/// <summary>The place where the story ends and the contracts begin.</summary>
public sealed class FirstContactMission : PlayerZone
{
    public required SceneObject wayPoint { get; init; }
    public bool isStarted { get; private set; }

    public void StartMission()
    {
        isStarted = true;
        wayPoint.SetActive(true);
    }

    public void Finish()
    {
        Keys.FirstContractMission.Clear();
        wayPoint.SetActive(false);
        ManagersReferenceProvider.Instance!.mainMissionManager.FinshFirstContactMission();
        isStarted = false;
        SetActive(false);
    }

    protected override void OnStart()
    {
        // Hidden until its step starts, when a vehicle that already stands here enters it as it appears.
        SetActive(false);
        ManagersReferenceProvider.Instance?.mainMissionManager.Register(this);
    }

    protected override void OnDestroy() => ManagersReferenceProvider.Instance?.mainMissionManager.Unregister(this);

    protected override void OnPlayerEnter()
    {
        if (isStarted)
            Finish();
    }
}
