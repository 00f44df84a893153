namespace Velkarin.Engine;

/// <summary>Equal cells in reading order. The columns sit by the alignment as a block, so a last short row starts at the left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 Cell
    {
        get;
        set => Box.Change(ref field, value);
    } = new(100);
    public Vector2 Gap
    {
        get;
        set => Box.Change(ref field, value);
    }

    /// <summary>0 for as many as the width holds.</summary>
    public int Columns
    {
        get;
        set => Box.Change(ref field, value);
    }

    protected override float InnerWidth() => Span(Columns > 0 ? Columns : CountItems(), 0).X;

    protected override float InnerHeight(float width) => Span(0, RowsOf(ColumnsIn(width))).Y;

    protected override void Arrange(Rect room)
    {
        int columns = ColumnsIn(room.Width),
            index = 0;
        var span = Span(columns, RowsOf(columns));
        var corner = room.Min + (room.Size - span) * Alignment;
        foreach (var item in Items)
        {
            var (row, column) = Math.DivRem(index++, columns);
            item.Place(
                new(
                    corner.X + column * (Cell.X + Gap.X),
                    corner.Y + span.Y - Cell.Y - row * (Cell.Y + Gap.Y),
                    Cell.X,
                    Cell.Y
                )
            );
        }
    }

    int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Gap.X + .01f) / (Cell.X + Gap.X)));

    int RowsOf(int columns) => (CountItems() + columns - 1) / columns;

    Vector2 Span(int columns, int rows) => Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (Cell + Gap) - Gap);
}
