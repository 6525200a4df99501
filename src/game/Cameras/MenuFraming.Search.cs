/*
 * Finds, for one margin, the camera shot nearest the close-up that cuts nobody or, failing that,
 * the one that cuts the fewest. Frame asks each margin's search for a clean shot first, and asks
 * for the least wrong only when none has one. Both questions read the same measurements, which
 * FaultsOf makes a block of columns at a time and keeps in the two arrays, so the second reuses
 * the work of the first. The fallback grid is searched only on the last try.
 */
namespace Ductlander.Game;

public static partial class MenuFraming
{
    /// <summary>The search of the grids for one margin.</summary>
    private sealed class Search(
        Vector2 focus,
        IReadOnlyList<Rect> cast,
        IReadOnlyList<Rect> controls,
        Rect visible,
        float margin
    )
    {
        private readonly Rect inside = visible.Grown(-margin);
        private readonly Rect outside = visible.Grown(margin);
        /// <summary>
        /// Growing the controls once turns the rule of distance into a plain overlap test.
        /// </summary>
        private readonly List<Rect> keptClear = [.. controls.Select(control => control.Grown(margin))];
        /// <summary>
        /// One slot for each pair of size and block, null until it is measured. Each grid has an
        /// array of its own, because a slot's number does not tell whose steps were measured.
        /// </summary>
        private readonly CastFaults?[] coarseFaults = new CastFaults?[Coarse.Sizes.Count * Coarse.Blocks];
        private readonly CastFaults?[] fallbackFaults = new CastFaults?[Fallback.Sizes.Count * Fallback.Blocks];

        /// <summary>The clean shot nearest the close-up, if there is one.</summary>
        /// <param name="isLastTry">Whether to search the finer grid where the coarse one has none.</param>
        public CameraShot? NearestClean(bool isLastTry)
        {
            var found = NearestCleanOnCoarseGrid() ?? (isLastTry ? NearestCleanOnFallbackGrid() : null);
            return found is { } change ? ShotOf(Nudged(change)) : null;
        }

        /// <summary>The shot that cuts the fewest, nearest the close-up among equals, and how badly it cuts.</summary>
        public (CameraShot Shot, int Faults) LeastWrong(bool isLastTry)
        {
            // If NearestClean found nothing, its scan never broke off and has measured all the
            // coarse blocks, so this pass only has to count.
            var (best, fewest) = LeastWrongOnCoarseGrid();
            if (isLastTry)
                (best, fewest) = LeastWrongOnFallbackGrid(best, fewest);
            return (ShotOf(best), fewest);
        }

        // The first clean shot in the order of trying.
        private ShotChange? NearestCleanOnCoarseGrid()
        {
            var (order, ranks) = CoarseOrder.Value;
            // The order holds only shots in range, by rising amount, so the first clean one is the
            // answer and needs no comparing.
            foreach (var index in order.Take(FirstTries))
            {
                if (IsClean(ShotOf(Coarse.ChangeAt(index))))
                    return Coarse.ChangeAt(index);
            }

            // From here whole blocks are read at once. They come by size and not in the order of
            // trying, so the lowest rank is kept, which gives the same answer as trying on one by
            // one.
            var (best, bestRank) = (-1, int.MaxValue);
            foreach (var size in Coarse.SizesNearestFirst)
            {
                // A shot is tried after every shot of less amount, and its amount is at least its change of size.
                if (best >= 0 && MathF.Abs(Coarse.Sizes[size]) > Coarse.ChangeAt(best).Amount)
                    break;
                for (var rise = 0; rise < Coarse.Rises.Count; rise++)
                {
                    for (var block = 0; block < Coarse.Blocks; block++)
                    {
                        var clean = FaultsOf(Coarse, coarseFaults, size, block).CleanColumns(rise);
                        // Each set bit is a clean column, and the step clears the lowest: 0b10100
                        // yields columns 2 and 4, then ends at zero.
                        for (; clean != 0; clean &= clean - 1)
                        {
                            var across = block * CastFaults.MostColumns + BitOperations.TrailingZeroCount(clean);
                            var index = Coarse.IndexOf(size, rise, across);
                            // A shot out of range has the rank int.MaxValue, which is never below
                            // bestRank, so it cannot be chosen however clean it is.
                            if (ranks[index] < bestRank)
                                (best, bestRank) = (index, ranks[index]);
                        }
                    }
                }
            }
            return best >= 0 ? Coarse.ChangeAt(best) : null;
        }

        // The clean shot of least amount, and the first in the grid among equals.
        private ShotChange? NearestCleanOnFallbackGrid()
        {
            var (best, bestAmount) = (-1, float.MaxValue);
            foreach (var size in Fallback.SizesNearestFirst)
            {
                // The comparison is strict because a size whose change equals the best amount can
                // still tie and win by a lower index: a best of 0.5 made of size 0.25 and a shift
                // of 0.25 loses to size -0.5 without a shift.
                if (MathF.Abs(Fallback.Sizes[size]) > bestAmount)
                    break;
                for (var rise = 0; rise < Fallback.Rises.Count; rise++)
                {
                    for (var block = 0; block < Fallback.Blocks; block++)
                    {
                        var clean = FaultsOf(Fallback, fallbackFaults, size, block).CleanColumns(rise);
                        for (; clean != 0; clean &= clean - 1)
                        {
                            var across = block * CastFaults.MostColumns + BitOperations.TrailingZeroCount(clean);
                            var index = Fallback.IndexOf(size, rise, across);
                            var amount = Fallback.ChangeAt(index).Amount;
                            if (amount < bestAmount || (amount == bestAmount && index < best))
                                (best, bestAmount) = (index, amount);
                        }
                    }
                }
            }
            return best >= 0 ? Fallback.ChangeAt(best) : null;
        }

        // The first in the order of trying of those that cut the fewest.
        private (ShotChange Best, int Faults) LeastWrongOnCoarseGrid()
        {
            var ranks = CoarseOrder.Value.Ranks;
            var (best, bestRank, fewest) = (-1, int.MaxValue, int.MaxValue);
            Span<int> counts = stackalloc int[CastFaults.MostColumns];
            for (var size = 0; size < Coarse.Sizes.Count; size++)
            {
                for (var rise = 0; rise < Coarse.Rises.Count; rise++)
                {
                    for (var block = 0; block < Coarse.Blocks; block++)
                    {
                        // One above the fewest lets a tie be told from a worse shot. The starting
                        // int.MaxValue is passed as it is, since adding one would wrap round to a
                        // negative limit.
                        var limit = fewest == int.MaxValue ? fewest : fewest + 1;
                        var columns = FaultsOf(Coarse, coarseFaults, size, block).CountFaults(rise, counts, limit);
                        for (var column = 0; column < columns; column++)
                        {
                            if (counts[column] > fewest)
                                continue;
                            var index = Coarse.IndexOf(size, rise, block * CastFaults.MostColumns + column);
                            // Higher counts are skipped above, so rank settles only ties: with a
                            // fewest of 2, a count of 1 wins at any rank in range, and a count of
                            // 2 only at a lower rank.
                            var isBetter = counts[column] < fewest || ranks[index] < bestRank;
                            if (ranks[index] != int.MaxValue && isBetter)
                                (best, bestRank, fewest) = (index, ranks[index], counts[column]);
                        }
                    }
                }
            }
            return (Coarse.ChangeAt(best), fewest);
        }

        // The nearest of those that cut the fewest, the first in the grid among equals, where the coarse grid's best is
        // the one to beat.
        private (ShotChange Best, int Faults) LeastWrongOnFallbackGrid(ShotChange best, int fewest)
        {
            Span<int> counts = stackalloc int[CastFaults.MostColumns];
            for (var size = 0; size < Fallback.Sizes.Count; size++)
            {
                for (var rise = 0; rise < Fallback.Rises.Count; rise++)
                {
                    for (var block = 0; block < Fallback.Blocks; block++)
                    {
                        var faults = FaultsOf(Fallback, fallbackFaults, size, block);
                        var columns = faults.CountFaults(rise, counts, limit: fewest + 1);
                        for (var column = 0; column < columns; column++)
                        {
                            if (counts[column] > fewest)
                                continue;
                            var change = Fallback.ChangeAt(size, rise, block * CastFaults.MostColumns + column);
                            // Both comparisons are strict, so on a full tie the earlier shot
                            // stays, beginning with the coarse grid's.
                            if (counts[column] < fewest || change.Amount < best.Amount)
                                (best, fewest) = (change, counts[column]);
                        }
                    }
                }
            }
            return (best, fewest);
        }

        // A clean shot may lie nearer the close-up between the steps.
        private ShotChange Nudged(ShotChange found)
        {
            var best = found;
            // The nudges are sorted by their own amount and not by that of the sum, so the loop
            // cannot stop at the first success. For a shot 1 unit sideways, a nudge of -0.2 gives
            // 0.8 and is taken if clean, while 0.2 gives 1.2 and is dropped before the costlier
            // test.
            foreach (var nudge in FineChangesInOrder.Value)
            {
                var change = found + nudge;
                if (change.Amount < best.Amount && IsInRange(change) && IsClean(ShotOf(change)))
                    best = change;
            }
            return best;
        }

        // Measured for a size, and a block of its columns, only when the search first needs it.
        private CastFaults FaultsOf(ShotGrid grid, CastFaults?[] made, int size, int block)
        {
            // This refers to the slot itself, so that the assignment in the last line fills the
            // cache. With 2 blocks to a size, size 3 and block 1 use slot 7.
            ref var faults = ref made[size * grid.Blocks + block];
            if (faults is not null)
                return faults;
            var sideways = grid.BlockOfSideways(block);
            // The last block may be shorter than the others, hence the length of the slice. The
            // spans live on the stack, so CastFaults has to use or copy them while it is
            // constructed.
            Span<float> columns = stackalloc float[sideways.Length];
            for (var column = 0; column < columns.Length; column++)
                columns[column] = focus.X + sideways[column];
            Span<float> rows = stackalloc float[grid.Rises.Count];
            for (var rise = 0; rise < rows.Length; rise++)
                rows[rise] = focus.Y + grid.Rises[rise];
            var shotSize = CameraSizes.CharacterFocus + grid.Sizes[size];
            return faults = new CastFaults(cast, keptClear, inside, outside, shotSize, columns, rows);
        }

        private CameraShot ShotOf(ShotChange change) =>
            new(focus + change.Shift, CameraSizes.CharacterFocus + change.Size);

        // Whom the window shows lies wholly inside it and clear of every control; the hero is always shown.
        private bool IsClean(CameraShot shot)
        {
            for (var index = 0; index < cast.Count; index++)
            {
                var drawn = OnScreen(cast[index], shot);
                // The hero, at index 0, is never skipped: if he is off the window, the next test
                // refuses the shot. With a margin of 16 and a window that starts at x = 0, anyone
                // else who ends at -20 is ignored, while one who ends at -10 counts as shown and
                // spoils the shot.
                if (index > 0 && !drawn.Overlaps(outside))
                    continue;
                if (!inside.Contains(drawn))
                    return false;
                foreach (var control in keptClear)
                {
                    if (drawn.Overlaps(control))
                        return false;
                }
            }
            return true;
        }
    }
}
