/*
 * Builds the two dialogs that follow a delivery, a result sheet and a first-delivery hint, and
 * puts both in one layer under the given root. The constructor only lays them out: the labels are
 * public so that other code can write the figures, and the sheet's buttons pass closing and the
 * bonus on through callbacks.
 */
namespace Ridgehaul.Content;

/// <summary>What a delivered contract earned, and the word that follows the very first.</summary>
internal sealed class ContractResult
{
    public ContractResult(SceneObject root, Later<CargoMissionsManager> contracts, Action claimBonus)
    {
        // The labels can be placed here because property initializers run before the constructor's
        // body. The manager is looked up on the click, so it may be set after this dialog is
        // built.
        Frame = new ResultDialog(
            Header("Contract complete", Icons.Check), close: () => contracts.Value.CloseFinishPanel(), claimBonus,
            Card(
                Stat(Icons.Timer, "Time", Time),
                Divider(),
                Stat(Icons.Money, "Pay", Pay),
                Divider(),
                Stat(Icons.Experience, "Experience", Experience)).Padded(26, 22));

        // WhatNext is still null while its own button is being built. The lambda reads the
        // property on the click, by which time it is assigned.
        WhatNext = Dialog(
            Header("Your first delivery", Icons.Star), width: 900,
            Tip(Icons.Contract, "Every garage that you open has a board, and its contracts can be hauled again."),
            Tip(Icons.Truck, "Heavy loads pay best. Save up for a truck."),
            Tip(Icons.Map, "Press Esc for the map, your quests and the way to the garage."),
            DismissButton("Got it", Icons.Check, () => WhatNext!.SetActive(false)));
        root.AddChild(Layer("Contract result", SortOrders.Dialogs, Frame.Root, WhatNext));
    }

    public ResultDialog Frame { get; }
    public Label Time { get; } = Figure(size: 44);
    public Label Pay { get; } = Figure(size: 60).Tinted(Theme.Money);
    public Label Experience { get; } = Figure(size: 44).Tinted(Theme.Experience);
    public Widget WhatNext { get; }
}
