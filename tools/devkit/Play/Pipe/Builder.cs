using Zorvan;

namespace Cinderline.Devkit;

/// <summary>Plays the phase before a battle by real drags: it follows a tutorial, shops and rearranges.</summary>
internal sealed class Builder(HeadlessHost host, int seed)
{
    private const float SlideSeconds = 0.9f;
    private const float LandingSeconds = 0.35f;

    /// <summary>An offer must add this share to the army's strength to be bought.</summary>
    private const double LeastGain = 0.02;

    /// <summary>A reroll is only worth paying for with this much left over.</summary>
    private const int PocketMoney = 9;

    /// <summary>More than any phase needs; it ends one in which the drags have no effect.</summary>
    private const int MostSteps = 30;

    private readonly Plumber _plumber = new(new Random(seed));

    private static GamePlayManager Manager => GamePlayManager.Required;

    private static PuzzleGrid Grid => Manager.PuzzleGrid;

    private static UIPanelUnitChoice Shop => Manager.UIPanelUnitChoice;

    /// <summary>Waits for the shop to arrive, and makes the drags that a tutorial asks for.</summary>
    public void FollowTutorial()
    {
        host.Run(SlideSeconds);
        var tutorial = Scenes.Find<DragTutorial>()!;
        for (var i = 0; i < MostSteps && tutorial.CurrentStep is { } step; i++)
        {
            Component from = step.FromUISlotIndex < 0 ? Grid.GetBlock(step.FromBlockCell)! : Shop.GetItemSlot(step.FromUISlotIndex);
            Drag(from, step.TargetBlockCell);
        }
    }

    public void Build()
    {
        var plan = _plumber.Improve(Layout.Of(Grid));
        for (var i = 0; i < MostSteps; i++)
        {
            Arrange(plan);
            if (BestPurchase(plan) is { } purchase)
            {
                Drag(purchase.Slot, purchase.Cell);
                plan = purchase.Plan;
            }
            else if (!Manager.IsEnoughGold(Shop.GetRerollCost() + PocketMoney) || !Press("Reroll"))
            {
                return;
            }
        }
    }

    public bool StartBattle() => Press("Play");

    private bool Press(string button)
    {
        var isPressed = new Hands(host).TryPress(button, Shop);
        host.Run(LandingSeconds);
        return isPressed;
    }

    private Purchase? BestPurchase(Layout layout)
    {
        var strength = layout.Strength();
        return Shop.Items
            .Where(slot => slot.UIBlockUnit is { IsDropped: false } offer && Manager.IsEnoughGold(offer.GetCost()))
            .SelectMany(slot => WaysToBuy(slot, layout))
            .Where(way => way.Plan.Strength() > strength * (1 + LeastGain))
            .MaxBy(way => (way.Plan.Strength() - strength) / way.Slot.UIBlockUnit!.GetCost());
    }

    /// <summary>Into a free cell, or onto an equal block.</summary>
    private IEnumerable<Purchase> WaysToBuy(UIPanelUnitChoiceItem slot, Layout layout)
    {
        var offer = Piece.Of(slot.UIBlockUnit!.RandomData.Data, slot.UIBlockUnit.RandomData.Direction);
        foreach (var cell in layout.FreeCells.Take(1))
        {
            yield return new Purchase(slot, cell, _plumber.Improve(layout.With(cell, offer)));
        }

        foreach (var (cell, _) in layout.Pieces.Where(entry => entry.Value == offer && offer.Star < Define.MAX_BLOCK_STAR).Take(1))
        {
            yield return new Purchase(slot, cell, _plumber.Improve(layout.With(cell, offer with { Star = offer.Star + 1 })));
        }
    }

    /// <summary>A block is only ever dragged onto one unlike it, so nothing merges by accident.</summary>
    private void Arrange(Layout plan)
    {
        foreach (var (cell, wanted) in plan.Pieces.Where(entry => PieceAt(entry.Key) != entry.Value))
        {
            var misplaced = Grid.Blocks.FirstOrDefault(
                from => PieceAt(from.Cell) == wanted && plan.Pieces.GetValueOrDefault(from.Cell) != wanted);
            if (misplaced is not null)
            {
                Drag(misplaced, cell);
            }
        }
    }

    private static Piece? PieceAt(Int2 cell) => Grid.GetBlock(cell)!.BlockUnit is { } block ? Piece.Of(block) : null;

    private void Drag(Component from, Int2 cell)
    {
        host.Drag(from, Grid.GetBlock(cell)!);
        host.Run(LandingSeconds);
    }

    private sealed record Purchase(UIPanelUnitChoiceItem Slot, Int2 Cell, Layout Plan);
}
