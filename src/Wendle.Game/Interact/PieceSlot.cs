namespace Wendle.Game.Interact;

/// <summary>A place that takes the pieces dropped on it that it accepts, in the room or in a close-up.</summary>
public sealed class PieceSlot : Component, IDropHandler
{
    /// <summary>The pieces that it takes; any when null.</summary>
    public Func<DragPiece, bool>? Accepts;

    /// <summary>Takes a piece by making itself the piece's place. Without it, only <see cref="OnPiece"/> says what happens.</summary>
    public bool isSnap = true;

    /// <summary>Raised for a piece that it takes, with the glide to its place when it snaps.</summary>
    public event Action<DragPiece, Tween?>? OnPiece;

    /// <summary>Raised for a piece dropped on it that it does not take, which then goes back.</summary>
    public event Action<DragPiece>? OnRefused;

    public bool CanDrop { get; set; } = true;

    /// <summary>The first piece whose place it is.</summary>
    public DragPiece? Piece => Node.Children.Select(child => child.Get<DragPiece>()).FirstOrDefault(piece => piece is not null);

    public void OnDrop(PointerEvent pointer)
    {
        if (!CanDrop || DragPiece.Of(pointer) is not { } piece)
            return;

        if (Accepts?.Invoke(piece) == false)
        {
            OnRefused?.Invoke(piece);
            return;
        }

        var glide = isSnap ? piece.Settle(Node) : null;
        OnPiece?.Invoke(piece, glide);
    }
}
