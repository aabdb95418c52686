namespace Ridgehaul.Game;

/// <summary>The table of contracts.</summary>
public sealed record CargoMissionScriptable(IReadOnlyList<gameDataCargo> missionData);
