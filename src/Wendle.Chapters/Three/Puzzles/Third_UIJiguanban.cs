/*
 * Runs a match-three memory game on twelve tiles. ShowView calls ResetData, which deals the
 * pictures face up; timed calls to TurnDown then hide them one by one, and the last tile to finish
 * gives input back. Taps go to OnTile, which gathers tiles of one picture in queueBtns and calls
 * DoComplete when no tile is left face down. A tile's sprite is its state: spBlack means face
 * down, while dictKV remembers what was dealt. Delayed calls are made through After, so that
 * EndReshuffle can cancel them when the panel hides or is completed.
 */
namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The memory box: twelve tiles of four sweets, shown for a moment at every opening and matched in threes; then its lid slides
/// away from the sheet and the sweet beneath. The memory box in the room opens it.
/// </summary>
public sealed class Third_UIJiguanban : PuzzlePanel
{
    /// <summary>
    /// Also the number of copies dealt of each picture, so pictures times this must cover the
    /// tiles: 4 × 3 = 12.
    /// </summary>
    private const int Matched = 3;
    private const float ShownSeconds = 1.5f;
    private const float TurnStagger = 0.05f;
    private const float MismatchSeconds = 0.5f;
    private const float LidDelay = 0.2f;
    private const float LidSeconds = 1;
    private const float LidOpenY = -732;

    public RectNode rectTrans_Gaizi = null!;
    public Sprite spBlack = null!;
    public List<ButtonPlus> btns = [];
    public List<Sprite> sps = [];

    private readonly Dictionary<ButtonPlus, Sprite> dictKV = [];
    /// <summary>
    /// The face-up tiles of the current attempt. They share one picture, and there are fewer than
    /// Matched of them between taps.
    /// </summary>
    private readonly List<ButtonPlus> queueBtns = [];
    private readonly List<ScheduledCall> timers = [];
    private bool isReseting;

    /// <summary>Builds the panel from its drawing; <paramref name="sheetItem"/> is the blank sheet under the lid.</summary>
    public Third_UIJiguanban(ChapterKit kit, ItemId sheetItem)
    {
        RequestReset = true;
        var sheet = kit.AddCloseUp("memory", this);
        rectTrans_Gaizi = sheet["memory-lid"].Node;

        // Carrying is an iterator, so the lid turns solid and takes the tiles as its children only
        // while this list is being filled.
        btns = [.. Lids.Carrying(sheet["memory-lid"], sheet.Numbered("memory-tile")).Select(tile => Tile(tile))];
        // Read before any deal, while the tile still wears its drawn back; later checks compare
        // against this very sprite.
        spBlack = Img(btns[0]).Sprite!;
        sps = [.. new[] { "osmanthus", "milk", "fruit", "mint" }.Select(face => sheet[$"memory-{face}"].Sprite)];

        Lids.Under(sheet["memory-sheet"]).PickUp(sheetItem);
        Lids.Under(sheet["memory-sweet"]).DropTarget(Tip.PanelSweet);

        ButtonPlus Tile(Part tile)
        {
            var button = tile.Button(clicks: false);
            button.useInterverClick = false;
            return button;
        }
    }

    public bool IsReshuffling => isReseting;

    /// <summary>The picture dealt to a tile, face up or not.</summary>
    public Sprite? PictureOf(ButtonPlus tile) => dictKV.GetValueOrDefault(tile);

    /// <summary>Deals the pictures face up, shows them a moment and turns them all down again.</summary>
    public void ResetData()
    {
        if (isReseting || IsComplete)
            return;

        isReseting = true;
        m_CG.Interactable = false;
        queueBtns.Clear();
        var listSps = sps.SelectMany(picture => Enumerable.Repeat(picture, Matched)).ToList();
        foreach (var tile in btns)
        {
            // Drawn without putting back: Remove takes out one copy, so each picture lands on
            // exactly three tiles.
            var picture = listSps[Dice.Below(listSps.Count)];
            listSps.Remove(picture);
            dictKV[tile] = picture;
            Face(tile, picture);
        }

        After(ShownSeconds, () =>
        {
            Sfx.Play("s3/s3_sjylstart");
            // The twelfth tile starts to turn 11 × 0.05 = 0.55 seconds after the first.
            foreach (var (i, tile) in btns.Index())
                After(i * TurnStagger, () => TurnDown(tile, isLast: i == btns.Count - 1));
        });
    }

    public override void ResetState() => ResetData();

    public override void DoComplete()
    {
        if (IsComplete)
            return;

        // Comes before the faces are set, or a pending call could turn tiles down again.
        EndReshuffle();
        // A tile that was never dealt takes a picture by its index: tile 5 gets sps[5 % 4], the
        // second one.
        foreach (var tile in btns)
            Face(tile, dictKV.GetValueOrDefault(tile, sps[btns.IndexOf(tile) % sps.Count]));

        // Complete at once, so that a save during the slide finds the lid open.
        IsComplete = true;
        this.WithdrawSkip();
        Sfx.Play("s3/s3_zibankai");
        Lids.SlideAway(rectTrans_Gaizi, LidOpenY, LidDelay, LidSeconds);
    }

    protected override void SetUp()
    {
        foreach (var tile in btns)
            tile.OnClick.Add(() => OnTile(tile));
    }

    protected override void ShowSolved()
    {
        Lids.ShowAway(rectTrans_Gaizi, LidOpenY);
    }

    protected override void ShowView()
    {
        base.ShowView();
        ResetData();
    }

    protected override void HideView()
    {
        base.HideView();

        // A reshuffle cut short ends here, so that the next opening can deal again.
        EndReshuffle();
        if (!IsComplete)
            btns.ForEach(tile => Face(tile, spBlack));
    }

    private static void Face(ButtonPlus tile, Sprite picture)
    {
        // Running fades are stopped and the colour reset, since a fade cut short would leave the
        // tile partly transparent.
        var image = Img(tile);
        Tween.KillAllOf(image);
        (image.Sprite, image.Color) = (picture, Color.White);
    }

    private static Image Img(ButtonPlus tile) => (Image)tile.TargetGraphic!;

    private void After(float seconds, Action action) => timers.Add(Timers.After(seconds, action, this));

    private void EndReshuffle()
    {
        timers.ForEach(timer => timer.Cancel());
        timers.Clear();
        btns.ForEach(tile => Tween.KillAllOf(Img(tile)));
        isReseting = false;
        queueBtns.Clear();
        m_CG.Interactable = true;
    }

    private void TurnDown(ButtonPlus tile, bool isLast)
    {
        var image = Img(tile);
        image.Sprite = spBlack;
        new Sequence(image)
            .Next(image.FadeTo(0.6f, 0.1f).Eased(Ease.Linear))
            .Next(image.FadeTo(1, 0.3f).Eased(Ease.Linear))
            .Then(() =>
            {
                // Only the last tile ends the deal; until then isReseting makes OnTile ignore
                // taps.
                if (!isLast)
                    return;

                timers.Clear();
                isReseting = false;
                m_CG.Interactable = true;
            });
    }

    private void OnTile(ButtonPlus tile)
    {
        // Refusing face-up tiles keeps one tile from counting twice in an attempt.
        if (IsComplete || isReseting || Img(tile).Sprite != spBlack)
            return;

        Sfx.Play("s3/s3_fanziban");
        var picture = dictKV[tile];
        Face(tile, picture);
        // Comparing with the first is enough, as the queued tiles are all alike.
        if (queueBtns.Count > 0 && dictKV[queueBtns[0]] != picture)
        {
            Sfx.Play("s3/s3_sjylerror");
            tile.Interactable = false;
            // The attempt is copied and the queue emptied at once, so a new attempt can start
            // during the half second. After milk, milk, mint, all three turn back down.
            var attempt = queueBtns.Append(tile).ToList();
            queueBtns.Clear();
            After(MismatchSeconds, () =>
            {
                attempt.ForEach(turned => Face(turned, spBlack));
                tile.Interactable = true;
            });
            return;
        }

        queueBtns.Add(tile);
        if (queueBtns.Count < Matched)
            return;

        // Matched tiles simply stay face up, which is what the check below relies on.
        queueBtns.Clear();
        if (btns.TrueForAll(each => Img(each).Sprite != spBlack))
            DoComplete();
    }
}
