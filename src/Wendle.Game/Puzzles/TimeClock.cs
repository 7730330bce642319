/*
 * Turns each dragged hand to the pointer's angle about the centre and, on release, compares both
 * hands with the target time. A match can lock the hands and raises the success event. OnStart
 * relies on the state that RestoneData loads: a solved, locked clock gets no drag handlers, and an
 * unsolved one starts at an altered time of day.
 */
namespace Wendle.Game.Puzzles;

/// <summary>A clock whose two hands are dragged to a time.</summary>
public sealed class TimeClock : Component, ISerializationData
{
    private const float DegreesPerHour = 30;
    private const float DegreesPerMinute = 6;
    private const float Tolerance = 11;

    /// <summary>The hour to set: 0 to 11, or 12 with minute 0.</summary>
    public int Hour;

    public int Minnute;
    public bool canOperation;

    /// <summary>Solving locks the hands.</summary>
    public bool isSuccessCantOperation = true;

    public Node center = null!;
    public Node hTrans = null!;
    public Node mTrans = null!;

    /// <summary>The loop heard while a hand moves.</summary>
    public string audioClip = "";

    private DragLoopSound dragLoopSound = null!;

    public event Action? OnSuccessEvent;

    public bool IsSuccessed { get; set; }

    private float targetHAngleZ => HourAngle(Hour, Minnute);

    private float targetMAngleZ => Minnute * DegreesPerMinute;

    /// <summary>Sets the hands to the time of day, but never to the answer.</summary>
    public void SetLocalCuttentTime()
    {
        var now = Clock.Now;
        // A minute equal to the target moves a quarter hour either way, kept within 0 to 60: 50 +
        // 15 becomes 60, a full turn.
        int minute = now.Minute == Minnute ? Math.Clamp(now.Minute + (Dice.Toss() ? 15 : -15), 0, 60) : now.Minute;
        int hour = now.Hour > 12 ? now.Hour - 12 : now.Hour;
        // A matching hour moves 2 to 4 hours, up below 6 and down otherwise, which stays on the
        // dial: 5 gives 7 to 9, 6 gives 2 to 4.
        if (hour == Hour)
            hour += (hour < 6 ? 1 : -1) * (2 + Dice.Below(3));
        SetHands(HourAngle(hour, minute), minute * DegreesPerMinute);
    }

    public void Check()
    {
        // Both hands must be less than 11 degrees off. For 3:30 the targets are 180 and 105, so
        // the minute hand passes between 169 and 191 and the hour hand between 94 and 116. A clock
        // left operable can become unsolved again here.
        IsSuccessed = GameExtensionMethod.IsAngleNear(mTrans.GetRealAngleZ(), targetMAngleZ, Tolerance)
            && GameExtensionMethod.IsAngleNear(hTrans.GetRealAngleZ(), targetHAngleZ, Tolerance);
        if (!IsSuccessed)
            return;

        // Locks before the event, so handlers see the final state; this never unlocks a clock.
        canOperation &= !isSuccessCantOperation;
        MyLog.Log("时钟OK");
        OnSuccessEvent?.Invoke();
    }

    public void RestoneData()
    {
        if (!SerializableDataBase.TryLoad(GetUUID(), out SerializationSceneData? record))
            return;

        (canOperation, IsSuccessed) = (record.CanOperation, record.IsSuccessed);
        // Angles are saved as 0 while unsolved, so they are applied only to a solved clock.
        if (IsSuccessed)
            SetHands(record.hAngleZ, record.mAngleZ);
    }

    public void SaveData() => new SerializationSceneData
    {
        CanOperation = canOperation,
        IsSuccessed = IsSuccessed,
        mAngleZ = IsSuccessed ? mTrans.GetRealAngleZ() : 0,
        hAngleZ = IsSuccessed ? hTrans.GetRealAngleZ() : 0,
    }.Save(GetUUID());

    public string GetUUID() => SaveKey.Encode(Name + hTrans.Name + mTrans.Name);

    protected override void OnStart()
    {
        if (IsSuccessed && !canOperation)
            return;

        dragLoopSound = Node.GetOrAdd<DragLoopSound>();
        dragLoopSound.CreateSound(audioClip);
        foreach (var hand in new[] { hTrans, mTrans })
        {
            var hub = EventListener.Execute(hand);
            hub.OnDrag.Add(pointer => OnDragTrans(pointer, hand));
            hub.OnEndDrag.Add(OnEndDrag);
        }

        if (!IsSuccessed)
            SetLocalCuttentTime();
    }

    private static float HourAngle(int hour, int minute) => (hour + (minute / 60f)) * DegreesPerHour;

    private void SetHands(float hourAngle, float minuteAngle)
    {
        hTrans.SetLocalAngleZ(hourAngle);
        mTrans.SetLocalAngleZ(minuteAngle);
    }

    private void OnDragTrans(PointerEvent pointer, Node hand)
    {
        if (!canOperation)
            return;

        dragLoopSound.DragEventData(pointer);
        hand.SetLocalAngleZ(pointer.AngleAbout(center));
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        // Ends the loop even if the hands were locked during the drag.
        dragLoopSound.EndDrag();
        if (canOperation)
            Check();
    }

    public sealed class SerializationSceneData : SerializableDataBase
    {
        public bool CanOperation;
        public bool IsSuccessed;
        public float mAngleZ;
        public float hAngleZ;
    }
}
