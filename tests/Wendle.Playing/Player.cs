namespace Wendle.Playing;

/// <summary>
/// Plays the game as a person does, by moving a pointer through the real event system. It waits a while for its target
/// and fails if that stays off screen, invisible or covered. It never calls the game's code or sets its state.
/// </summary>
public sealed class Player(TestApp game)
{
    /// <summary>Longer than any button or object rests after a tap.</summary>
    private const float PauseAfterTap = 0.25f;

    /// <summary>Longer than any gap between two stages of a sequence.</summary>
    private const float QuietSeconds = 1.1f;

    private const float Patience = 8;

    /// <summary>Raised for each line of dialogue once it is all there, and now and then during a film or an animation.</summary>
    public event Action? Watching;

    public static bool IsInChapter => UICtrl.Existing is not null;

    private static bool IsBusy => EventSystem.Current is null || (IsInChapter && (StoryCtrl.Ins.IsPlaying || !UICtrl.Ins.canvasVisable));

    /// <summary>From the boot to the title screen.</summary>
    public void AcceptStatement()
    {
        Tap("statement/confirm");
        game.RunUntil(() => Scenes.Active.Index == BuildIndex.Launch, what: "the title screen");
        game.Run(0.6f);
    }

    /// <summary>From the boot to the first frames of the scene that the save resumes, reading any notice on the way.</summary>
    public void StartGame()
    {
        AcceptStatement();
        if (Sight.Shows("confirm/window"))
        {
            Tap("confirm/window/confirm");
            game.Run(PauseAfterTap);
        }

        Tap("start");
        game.RunUntil(() => IsInChapter, what: "a chapter");
        game.Step(3);
    }

    public void Wait(float seconds) => game.Run(seconds);

    /// <summary>Reads every dialogue and watches every film, until the game has been waiting for the player for a moment.</summary>
    public void Settle()
    {
        for (float quiet = 0, waited = 0; quiet < QuietSeconds; waited += TestApp.FrameSeconds)
        {
            if (waited > 180)
                throw new TimeoutException("The game never gave the player control back.");

            if (IsInChapter && DialogSystem.Ins.IsDialoging && EventSystem.Current is not null)
                ReadLine();
            else if (IsBusy && Clock.Frame % 150 == 0)
                Watching?.Invoke();
            game.Step();
            quiet = IsBusy ? 0 : quiet + TestApp.FrameSeconds;
        }
    }

    /// <summary>Where the pointer can reach something now, if anywhere.</summary>
    public static Vector2? Reach(string path) =>
        EventSystem.Current is null ? null : Sight.Named(path).Select(Sight.PointOn).FirstOrDefault(point => point is not null);

    public Vector2 Find(string path) => Find(() => Reach(path), path);

    public void Tap(string path) => Tap(Find(path));

    public void Tap(Vector2 screen)
    {
        game.Tap(screen);
        game.Run(PauseAfterTap);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        game.Drag(from, to, steps: 24);
        game.Run(PauseAfterTap);
    }

    /// <summary>Carries something that lies in view, a piece or a tile or a tray's cell, and lets go of it over something else.</summary>
    public void Drag(string path, string onto) => Drag(Find(path), Find(onto));

    public void Swipe(string path, Vector2 by)
    {
        var from = Find(path);
        Drag(from, from + by);
    }

    /// <summary>Pulls an item up out of the bar and lets go of it over something.</summary>
    public void Drag(ItemId item, string onto)
    {
        var (from, to) = (FindCell(item), Find(onto));
        game.Send(InputEvent.Press(from));
        game.Send(InputEvent.Move(from + new Vector2(0, 40)));
        game.Send(InputEvent.Move(to));
        game.Send(InputEvent.Release(to));
        game.Run(PauseAfterTap);
    }

    /// <summary>Opens an item's close-up.</summary>
    public void Inspect(ItemId item) => Tap(FindCell(item));

    /// <summary>Opens an item's close-up and presses its action button.</summary>
    public void Use(ItemId item)
    {
        Inspect(item);
        Tap("item/action");
    }

    /// <summary>Drags a clock's hand round its pivot to an angle, clockwise from twelve.</summary>
    public void Turn(string hand, float degrees)
    {
        var from = Find(hand);
        var centre = Sight.ScreenPointOf(Sight.Named(hand).First());
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        var to = centre + (new Vector2(sin, cos) * 150);
        game.Send(InputEvent.Press(from));
        game.Send(InputEvent.Move(from + new Vector2(30)));
        game.Send(InputEvent.Move(to));
        game.Send(InputEvent.Release(to));
        game.Run(PauseAfterTap);
    }

    /// <summary>Drags a part round a centre by an angle, in degrees clockwise, a little at a time as a hand does.</summary>
    public void Turn(string part, string centre, float degrees)
    {
        Find(part);
        var pivot = Sight.ScreenPointOf(Sight.Named(centre).First());
        var from = Sight.Named(part).SelectMany(Sight.PointsOn).MaxBy(point => Vector2.Distance(point, pivot));
        var arm = from - pivot;
        int steps = Math.Max(2, (int)MathF.Ceiling(Math.Abs(degrees) / 5));
        game.Send(InputEvent.Press(from));
        for (int step = 1; step <= steps; step++)
            game.Send(InputEvent.Move(pivot + Vector2.Transform(arm, Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees * step / steps)))));
        game.Send(InputEvent.Release(pivot + Vector2.Transform(arm, Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees)))));
        game.Run(PauseAfterTap);
    }

    /// <summary>Rubs back and forth over the whole of a thing, a row at a time, as with a pencil over paper.</summary>
    public void Rub(string surface, float rowSpacing = 40)
    {
        Find(surface);
        var node = Sight.Named(surface).First(Sight.IsVisible);
        var area = Sight.ScreenRectOf(node).Grown(-4);
        var at = area.Min;
        game.Send(InputEvent.Press(at));
        for (float y = area.Min.Y; y <= area.Max.Y + rowSpacing; y += rowSpacing)
        {
            var row = Math.Min(y, area.Max.Y);
            game.Send(InputEvent.Move(at = at with { Y = row }));
            game.Send(InputEvent.Move(at = at with { X = at.X == area.Min.X ? area.Max.X : area.Min.X }));
        }

        game.Send(InputEvent.Release(at));
        game.Run(PauseAfterTap);
    }

    /// <summary>Taps a text field and types into it a character at a time, as from the keyboard, then presses Enter if asked.</summary>
    public void Type(string field, string text, bool enter = false)
    {
        Tap(field);
        foreach (var character in text.EnumerateRunes())
            game.Send(InputEvent.Typed(character.ToString()));
        if (enter)
            game.Send(InputEvent.KeyDown(Key.Enter));
        game.Run(PauseAfterTap);
    }

    /// <summary>Turns round in the room until a wall is in view.</summary>
    public void Face(int wall)
    {
        for (int turns = 0; SceneCtrl.Ins.SceneIndex.Y != wall; turns++)
        {
            if (turns > 10)
                throw new InvalidOperationException($"The room has no wall {wall}.");
            Tap("Navigation/next");
        }
    }

    /// <summary>Closes whatever is open and steps back from whatever is zoomed into.</summary>
    public void StandBack()
    {
        string[] waysOut = ["confirm/cancel", "settings/close", "review/close", "hint-view/close", "item/close", "Navigation/back"];
        for (int left = 12; waysOut.Select(Reach).FirstOrDefault(point => point is not null) is { } wayOut; left--)
        {
            if (left == 0)
                throw new InvalidOperationException("Something will not close.");
            Tap(wayOut);
            Settle();
        }
    }

    private void ReadLine()
    {
        game.Run(0.25f);

        // The last line of a story may end the scene meanwhile, as the game's own ending does.
        if (!IsInChapter)
            return;
        if (DialogSystem.Ins.txt_Dialog.ShownCount == int.MaxValue)
            Watching?.Invoke();
        game.Tap(Screen.Center);
    }

    /// <summary>Scrolls the bar until an item's cell is well in view.</summary>
    private Vector2 FindCell(ItemId item)
    {
        var cell = Find(
            () => Play.Inventory.FindGoItem(item)?.Node is { } node && Sight.IsVisible(node) ? Sight.ScreenPointOf(node) : null,
            $"the item {item}");
        game.Run(PauseAfterTap);
        for (int tries = 0; tries < 12; tries++)
        {
            var node = Play.Inventory.FindGoItem(item)!.Node;
            float off = Sight.ScreenPointOf(node).X - Screen.Center.X;
            if (Math.Abs(off) < 400)
                return Find(() => Sight.PointOn(node), $"the cell of the item {item}");

            var grip = new Vector2(Screen.Center.X + (Math.Sign(off) * 230), cell.Y);
            Drag(grip, grip - new Vector2(Math.Sign(off) * 460, 0));
        }

        throw new InvalidOperationException($"The bar does not scroll to the item {item}.");
    }

    private Vector2 Find(Func<Vector2?> look, string what)
    {
        for (float waited = 0; waited < Patience; waited += 0.1f)
        {
            if (look() is { } point)
                return point;
            game.Run(0.1f);
        }

        game.SavePicture(Path.Combine(Album.Root, "stuck.png"));
        throw new InvalidOperationException($"The player cannot reach {what}. {string.Join('\n', game.Host.Faults.Take(3))}");
    }
}
