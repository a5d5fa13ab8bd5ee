using Zorvan;

namespace Cinderline.Devkit;

/// <summary>Looks for a strong arrangement of some pieces by laying chains at random and keeping the best.</summary>
internal sealed class Plumber(Random random)
{
    private const int Attempts = 300;

    /// <summary>Multipliers are worth most at the end of a chain, so they are usually held back while anything else fits.</summary>
    private const double HoldMultipliersBack = 0.8;

    /// <summary>The same pieces in the best arrangement found, which may be the given one.</summary>
    public Layout Improve(Layout layout)
    {
        var loose = layout.Pieces.Values.Where(piece => !piece.IsFixed).ToList();
        var attempts = Enumerable.Range(0, Attempts).Select(_ => Lay(layout.OnlyFixed(), [.. loose]));
        return attempts.Prepend(layout).MaxBy(laid => laid.Strength())!;
    }

    private Layout Lay(Layout layout, List<Piece> loose)
    {
        while (loose.FindAll(piece => piece.IsSpawner) is { Count: > 0 } spawners)
        {
            var spawner = Pick(spawners);
            loose.Remove(spawner);
            LayChain(layout, PutAnywhere(layout, spawner), spawner.Direction, loose);
        }

        loose.ForEach(spare => PutAnywhere(layout, spare));
        return layout;
    }

    private void LayChain(Layout layout, Int2 cell, BlockDirection heading, List<Piece> loose)
    {
        while (true)
        {
            cell = ZorvanUtils.GetNeighborBlock(cell, heading);
            if (layout.IsFree(cell) && loose.FindAll(piece => piece.Lead(heading) is not null) is { Count: > 0 } fitting)
            {
                var others = fitting.FindAll(piece => !piece.Multiplies);
                layout.Pieces[cell] = Pick(others.Count > 0 && random.NextDouble() < HoldMultipliersBack ? others : fitting);
                loose.Remove(layout.Pieces[cell]);
            }

            if (layout.Pieces.GetValueOrDefault(cell)?.Lead(heading) is not { } onward)
            {
                return;
            }

            heading = onward;
        }
    }

    private Int2 PutAnywhere(Layout layout, Piece piece)
    {
        var cell = Pick([.. layout.FreeCells]);
        layout.Pieces[cell] = piece;
        return cell;
    }

    private T Pick<T>(List<T> choices) => choices[random.Next(choices.Count)];
}
