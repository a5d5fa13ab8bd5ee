/*
 * Moves a block by pointer and settles where it ends up. OnBeginDrag claims the grid's single
 * DraggedBlock slot, OnDrag follows the pointer and marks the target, and OnEndDrag sends the
 * block to the trash can, into a cell through DropInto, or back through Return. The slot stays
 * taken while the block glides to its place, until EndDrag frees it, so no second block can be
 * lifted in the meantime.
 */
namespace Zorvan;

// A block in the player's hand, from the lift to its landing in a cell or the trash can.
public partial class BlockUnit
{
    private const float LandingSeconds = 0.1f;

    [Field] private string _sfxPick = "";
    [Field] private string _sfxDrop = "";
    [Field] private string _sfxConnect = "";

    private Block? _beforeDraggingBlock;
    /// <summary>
    /// True only between lift and release, whereas IsInHand lasts until the landing is over.
    /// </summary>
    private bool _followsPointer;

    public bool TutorialLock { get; set; }

    /// <summary>Where the drag began; null for a block that comes from the shop.</summary>
    public Block? BeforeDraggingBlock => _beforeDraggingBlock;

    protected bool IsInHand => Grid.DraggedBlock == this;

    private static UITrashCan TrashCan => GamePlayManager.Required.UIPanelUnitChoice.TrashCan;

    public void OnTap()
    {
    }

    public void OnBeginDrag()
    {
        if (TutorialLock || Grid.DraggedBlock is not null || GamePlayManager.Required.State == GamePlayManager.GameState.End)
        {
            return;
        }

        // Finishes a running pulse or slide, which would otherwise pull the block away from the
        // pointer.
        Transform.KillTweens(complete: true);
        Grid.DraggedBlock = this;
        _followsPointer = true;
        _beforeDraggingBlock = _block;
        SetLayer(Layer.BlockDragging);
        Grid.CheckCanUpgrade(this);
        AudioManager.Instance?.PlaySFX(_sfxPick);
    }

    public void OnDrag(Vector2 point)
    {
        if (!_followsPointer)
        {
            return;
        }

        if (TrashCan.CheckDragging(this, point))
        {
            Grid.ResetSelecting();
            MergePreviewEnd();
        }
        else
        {
            Grid.Selecting(point, this);
        }

        // Last, since entering a cell on trial snaps the block to it.
        Transform.Position = point.WithZ();
    }

    public void OnEndDrag()
    {
        // The lift may have been refused, in which case there is nothing to let go.
        if (!_followsPointer)
        {
            return;
        }

        _followsPointer = false;
        if (TrashCan.IsInsideTrashCan)
        {
            MoveToTrash();
            return;
        }

        TrashCan.ShowInactive();
        StartRoutine(Grid.CurrentSelectingBlock is { CurrentBlock: { } cell, IsCanDrop: true } ? DropInto(cell) : Return());
    }

    public virtual void MoveToTrash()
    {
        // Empties the cell first, so that the chains are worked out without this block.
        Delete();
        Grid.UpdatePipeLines();
        TrashCan.CompleteMoveToTrash();
    }

    private IEnumerator<Wait> Return()
    {
        // A block from the shop has no origin: it skips the slide, and GoHome leaves it in no
        // cell.
        if (_beforeDraggingBlock is { } origin)
        {
            yield return Wait.For(StartRoutine(MoveTo(origin)));
            AudioManager.Instance?.PlaySFX(_sfxDrop);
        }

        GoHome();
    }

    private IEnumerator<Wait> DropInto(Block cell)
    {
        AudioManager.Instance?.PlaySFX(_sfxDrop);
        yield return Wait.For(StartRoutine(MoveTo(cell)));

        // The grid has the last word on the drop, and a refusal sends the block back to where it
        // was lifted.
        if (!Grid.Drop(this))
        {
            GoHome();
            yield break;
        }

        Effects.Play(VisualEffectId.BlockDrop, cell.Transform.Position);
        // Has to come before the pulse, which does nothing for a block in hand.
        EndDrag();
        if (_block is not null)
        {
            Pulse(PulseScale);
            AudioManager.Instance?.PlaySFX(_root is null ? "" : _sfxConnect);
        }
    }

    private IEnumerator<Wait> MoveTo(Block cell)
    {
        var from = Transform.Position;
        for (var elapsed = 0f; elapsed < LandingSeconds; elapsed += Time.Delta)
        {
            Transform.Position = Vector3.Lerp(from, cell.Transform.Position, elapsed / LandingSeconds);
            yield return Wait.NextFrame;
        }

        // The loop stops before the ratio reaches 1, so the last bit of the way is set exactly.
        Transform.Position = cell.Transform.Position;
    }

    private void GoHome()
    {
        SetBlock(_beforeDraggingBlock);
        EndDrag();
        Grid.UpdatePipeLines();
    }

    private void EndDrag()
    {
        // Delete also calls this for blocks that were not lifted, and those must not clear another
        // block's drag.
        if (IsInHand)
        {
            _followsPointer = false;
            Grid.DraggedBlock = null;
            Grid.ResetSelecting();
            Grid.HideCanUpgrade();
            SetLayer(Layer.Default);
        }
    }
}
