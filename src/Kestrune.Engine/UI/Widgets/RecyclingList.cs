namespace Kestrune.Engine.UI.Widgets;

/// <summary>The rows of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetNumberOfCells();

    float GetCellViewSize(int dataIndex);

    /// <summary>Takes a cell with <see cref="RecyclingList.GetCellView"/>, fills it and gives its object.</summary>
    GameObject GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}

/// <summary>A long list that keeps only the rows in view, and hands their cells on as it scrolls.</summary>
public sealed class RecyclingList : ScrollView
{
    readonly List<Cell> cells = [];
    readonly List<Widget> spare = [];
    readonly List<(float Top, float Height)> rows = [];

    public RecyclingList(float gap = 12)
        : base(gap) => Hooks.Updated += Refill;

    public IListSource? Source { get; set; }

    float Length => rows is [.., var last] ? last.Top + last.Height : 0;

    /// <summary>Asks the source for its rows again, and goes back to the top.</summary>
    public void ReloadData()
    {
        ScrollPosition = 0;
        ReloadInPlace();
    }

    /// <summary>Asks the source for its rows again, and stays where it is scrolled to.</summary>
    public void ReloadInPlace()
    {
        // Each row takes back the cell that it had, so that a row pressed during a reload is still under the finger.
        cells.Sort(static (one, other) => other.Row.CompareTo(one.Row));
        foreach (var cell in cells)
        {
            cell.View.SetActive(false);
            spare.Insert(0, cell.View);
        }
        cells.Clear();
        rows.Clear();
        if (Source is null)
            return;
        for (int row = 0, count = Source.GetNumberOfCells(); row < count; row++)
            rows.Add((row == 0 ? 0 : Length + Gap, Source.GetCellViewSize(row)));
        Refill();
    }

    /// <summary>A spare cell of that template, or a new one.</summary>
    public Widget GetCellView(Template template)
    {
        var cell = spare.Find(candidate => candidate.Template == template) ?? (Widget)template.Instantiate(this);
        spare.Remove(cell);
        cell.SetActive(true);
        return cell;
    }

    protected override Vector2 MeasureContent(float maxWidth) => new(maxWidth, Length);

    protected override void ArrangeChildren(Rect area)
    {
        area = Scrolled(area, Length);
        foreach (var (row, view) in cells)
            view.Place(area with { Y = area.Y + rows[row].Top, Height = rows[row].Height }, Anchor.Fill);
    }

    // Measured against the tallest view there can be, so that no layout is needed first.
    bool IsNear(int row) =>
        rows[row].Top + rows[row].Height >= ScrollPosition - Padding.Top - rows[row].Height
        && rows[row].Top <= ScrollPosition + CanvasList.Height;

    void Refill()
    {
        for (int index = cells.Count - 1; index >= 0; index--)
        {
            if (IsNear(cells[index].Row))
                continue;
            Recycle(cells[index]);
            cells.RemoveAt(index);
        }
        for (int row = 0; Source is not null && row < rows.Count; row++)
            if (IsNear(row) && !HasCell(row))
                cells.Add(new(row, (Widget)Source.GetCellView(this, row, cells.Count)));
    }

    bool HasCell(int row) => cells.Exists(cell => cell.Row == row);

    void Recycle(Cell cell)
    {
        cell.View.SetActive(false);
        spare.Add(cell.View);
    }

    readonly record struct Cell(int Row, Widget View);
}
