namespace Ridgehaul.Game;

/// <summary>The sounds of menus and of spending, each played over whatever is sounding already.</summary>
public sealed class InGameSoundManager : Component
{
    public required AudioSource sfx { get; init; }
    public required AudioClip CustomizeSfx { get; init; }
    public required AudioClip CoinRegister { get; init; }
    public required AudioClip ButtonClickSound { get; init; }

    public void PlayCustomizeSfx() => sfx.PlayOneShot(CustomizeSfx);
    public void PlayCoinRegisterSfx() => sfx.PlayOneShot(CoinRegister);
    public void PlayButtonClickSfx() => sfx.PlayOneShot(ButtonClickSound);
}
