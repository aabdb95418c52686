namespace Ridgehaul.Services;

/// <param name="requestCard">Asks for the number of a card, which comes later or not at all.</param>
internal sealed class LocalBanner(Action<Action<int>> requestCard) : IBanner
{
    private readonly SceneObject _holder = Scenes.Spawn(new SceneObject("Banner"));

    public event Action? Loaded;

    public void Load() => requestCard(card =>
    {
        if (!_holder.IsAlive)
            return;

        _holder.AddChild(AdvertBanner.Build(card));
        Loaded?.Invoke();
    });

    public void Show() => _holder.SetActive(true);

    public void Hide() => _holder.SetActive(false);

    public void Destroy() => _holder.Destroy();
}
