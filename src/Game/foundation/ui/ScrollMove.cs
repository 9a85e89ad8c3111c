namespace FerroWind.Game;

/// <summary>
/// A long vertical list with only as many row objects as fit the view, plus one. They are refilled as it scrolls.
/// </summary>
public sealed class ScrollMove : Component
{
    public ScrollView scrollRect = null!;

    /// <summary>The scroll view's content. Its first child is the row that the others are copied from.</summary>
    public SceneObject gridRect = null!;

    /// <summary>The space above the first row.</summary>
    public float padding;

    public float spacing;

    // Entry n is always shown by row n modulo the number of rows.
    readonly List<(SceneObject Object, int Entry)> rows = [];
    Action<SceneObject, int>? _CallBackFunc;
    int _itemCount;
    float itemHeight;

    /// <param name="initFunc">Fills a row with the entry of an index.</param>
    public void initScrollview(Action<SceneObject, int> initFunc, int totalCount, int startIndex = 0)
    {
        Clear();
        (_CallBackFunc, _itemCount) = (initFunc, totalCount);
        itemHeight = gridRect.Children[0].Size.Y + spacing;
        gridRect.SizeDelta = gridRect.SizeDelta with { Y = padding + itemHeight * totalCount };

        int instantiatCount = Math.Min(totalCount, (int)MathF.Ceiling(scrollRect.Object.Size.Y / itemHeight) + 1);
        Help.FillGrid(gridRect, instantiatCount, (row, _, _, _, _) => rows.Add((row, -1)));
        gridRect.AnchoredPosition =
            gridRect.AnchoredPosition with { Y = itemHeight * Math.Clamp(startIndex, 0, totalCount - rows.Count) };
        FillVisibleRows();
        scrollRect.Scrolled += FillVisibleRows;
    }

    public void Clear()
    {
        rows.ForEach(row => row.Object.SetActive(false));
        rows.Clear();
        scrollRect.ScrollTo(1);
        scrollRect.Scrolled -= FillVisibleRows;
    }

    // Worked out from the position alone, so no speed of scrolling can leave a row behind.
    void FillVisibleRows()
    {
        int upIndex = Math.Clamp((int)((gridRect.AnchoredPosition.Y - padding) / itemHeight), 0, _itemCount - rows.Count);
        for (int entry = upIndex; entry < upIndex + rows.Count; entry++)
        {
            var (row, shown) = rows[entry % rows.Count];
            if (shown == entry)
                continue;
            rows[entry % rows.Count] = (row, entry);
            row.At(Anchor.Top, row.AnchoredPosition.X, -padding - itemHeight * entry - row.Rect.Max.Y);
            _CallBackFunc?.Invoke(row, entry);
        }
    }
}
