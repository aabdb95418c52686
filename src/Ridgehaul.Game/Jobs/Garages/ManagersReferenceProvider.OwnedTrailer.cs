namespace Ridgehaul.Game;

// What a garage's trailer place needs of the scene, whose builder supplies all of it.
public sealed partial class ManagersReferenceProvider
{
    public OwnedTrailer ownedTrailer { get; set; } = null!;
    public SceneObject TrailerInteractorButton { get; set; } = null!;
    public SceneObject TutorialPanelTrailer { get; set; } = null!;
}
