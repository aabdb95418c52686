namespace Ridgehaul.Content;

/// <summary>What a delivered contract earned, and the word that follows the very first.</summary>
internal sealed class ContractResult
{
    public ContractResult(SceneObject root, Later<CargoMissionsManager> contracts, Action claimBonus)
    {
        Continue = PrimaryButton("Continue", Icons.Next, () => contracts.Value.CloseFinishPanel());
        Bonus = BonusCard.Build(claimBonus);
        Popup = Dialog(
            Header("Contract complete", Icons.Check), width: 760,
            Card(
                Stat(Icons.Timer, "Time", Time),
                Divider(),
                Stat(Icons.Money, "Pay", Pay),
                Divider(),
                Stat(Icons.Experience, "Experience", Experience)).Padded(26, 22),
            LevelBar(out var level, out var progress, out var nextLevel).Tall(36),
            Box(Continue.Filling()).Tall(Theme.ControlHeight)).Holding(Bonus.Panel.At(Anchor.Centre, 610));
        (Level, LevelProgress, NextLevel) = (level.Wide(120), progress, nextLevel.Wide(130));

        WhatNext = Dialog(
            Header("Your first delivery", Icons.Star), width: 900,
            ContractList.Step(Icons.Contract, "Every garage that you open has a board, and its contracts can be hauled again."),
            ContractList.Step(Icons.Truck, "Heavy loads pay best. Save up for a truck."),
            ContractList.Step(Icons.Map, "Press Esc for the map, your quests and the way to the garage."),
            PrimaryButton("Got it", Icons.Check, () => WhatNext!.SetActive(false)));
        root.AddChild(Layer("Contract result", SortOrders.Dialogs, Popup, WhatNext));
    }

    public Widget Popup { get; }
    public Label Time { get; } = Figure(size: 44);
    public Label Pay { get; } = Figure(size: 60).Tinted(Theme.Money);
    public Label Experience { get; } = Figure(size: 44).Tinted(Theme.Experience);
    public Label Level { get; }
    public Slider LevelProgress { get; }
    public Label NextLevel { get; }
    public Widget Continue { get; }
    public BonusCard Bonus { get; }
    public Widget WhatNext { get; }
}
