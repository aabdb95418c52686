/*
 * Moves progress between the save store and one cloud slot, which GameServicesManager opens. A
 * save opens the slot, commits a freshly captured record and reports through OnSave. A load opens
 * the slot, reads its bytes, restores them and reports through OnLoad. AfterSave and AfterLoad are
 * attached to those events in OnStart and show the result; a successful load also opens the first
 * scene.
 */
using System.Text;

namespace Ridgehaul.Game;

/// <summary>Copies the player's progress to the cloud slot, and brings it back.</summary>
public sealed class CloudSaveManager : Component
{
    /// <summary>
    /// GameServicesManager needs this object when it is built, so the reference back is a Later,
    /// resolved only on use.
    /// </summary>
    public required Later<GameServicesManager> PlayService { get; init; }
    public required StatusLine debugText { get; init; }

    public event Action<SavedGameStatus>? OnSave;

    public event Action<SavedGameStatus>? OnLoad;

    /// <summary>
    /// Prefers the economy's live balances; without an economy, as in a scene that has none, the
    /// stored keys supply them.
    /// </summary>
    public static GameDataSave LoadFromSaveStore() => PlayerEconomyManager.Instance is { } economy
        ? GameDataSave.Capture(economy.playerCurrentMoney, economy.playerCurrentBlueprints)
        : GameDataSave.Capture(Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value);

    public static void SaveToSaveStore(GameDataSave record)
    {
        foreach (var (key, text) in record.Entries)
            SaveStore.SetString(key.Name, text);
    }

    public static void PrintAllData() => Log.Info(Encoding.UTF8.GetString(LoadFromSaveStore().ToUtf8()));

    public void SaveDataToCloud() => SaveToCloud();

    public void LoadDataFromCloud() => LoadFromCloud(OnPlayError);

    protected override void OnStart()
    {
        OnSave += AfterSave;
        OnLoad += AfterLoad;
    }

    private void SaveToCloud() => PlayService.Value.OpenCloudSave(OnSaveResponse);

    private void LoadFromCloud(Action<PlayServiceError> errorCallback) =>
        PlayService.Value.OpenCloudSave(OnLoadResponse, errorCallback);

    private void OnSaveResponse(SavedGameStatus status, ISavedGame? slot)
    {
        Log.Info("Data Saved Started");
        // Without a slot there is nothing to commit, so the status from opening it is reported as
        // the outcome.
        if (slot is null)
        {
            OnSave?.Invoke(status);
            return;
        }

        var now = Runtime.Current.Host.Calendar.GetLocalNow().DateTime;
        slot.Commit(LoadFromSaveStore().ToUtf8(), $"Last save : {now:G}", SaveCallback);
        Log.Info("Data Saved");
    }

    private void SaveCallback(SavedGameStatus status) => OnSave?.Invoke(status);

    private void AfterSave(SavedGameStatus status)
    {
        // Once this key is set, GameServicesManager saves by itself after a successful sign-in.
        if (status == SavedGameStatus.Success)
            Keys.CloudSave.Set();
        debugText.Show(status == SavedGameStatus.Success ? "Saved Successfully" : "Failed to save game");
    }

    private void OnPlayError(PlayServiceError error) => debugText.Show("error");

    private void OnLoadResponse(SavedGameStatus status, ISavedGame? slot)
    {
        if (slot is null)
            OnLoad?.Invoke(status);
        else
            slot.Read(LoadCallback);
    }

    private void LoadCallback(SavedGameStatus status, byte[] data)
    {
        // The player has moved on, and must not be pulled out of another scene.
        if (!IsAlive)
            return;

        OnLoad?.Invoke(status == SavedGameStatus.Success ? Restore(data) : status);
    }

    private static SavedGameStatus Restore(byte[] data)
    {
        // The whole record is parsed before anything is written, so damaged data leaves the store
        // as it was.
        if (GameDataSave.Parse(data) is not { } record)
            return SavedGameStatus.SaveIsDamaged;

        OwedRewards.Forfeit();
        SaveToSaveStore(record);
        // Comes after the restored entries are written; AfterLoad then opens the next scene on the
        // Success returned here.
        SaveStore.SealUntilNextScene();
        return SavedGameStatus.Success;
    }

    private void AfterLoad(SavedGameStatus status)
    {
        debugText.Show(status == SavedGameStatus.Success ? "Loaded Successfully" : status.InWords());
        if (status == SavedGameStatus.Success)
            Scenes.Load(SceneNames.FirstStartIndex);
    }
}
