namespace Wendle.Framework.Props;

/// <summary>For debugging: runs actions at the press of a key.</summary>
public sealed class TestInput : Component
{
    private static ref TestInput? ins => ref AppLocal<State>.Value.Instance;

    private static List<(Key Key, Action? Action)> Bindings => AppLocal<State>.Value.Bindings;

    public static void ToDo(Key key, Action? action)
    {
        if (ins is not { IsAlive: true })
            ins = Node.Create(nameof(TestInput)).Add<TestInput>();
        Bindings.Add((key, action));
    }

    protected override void OnFrame()
    {
        // An action may add bindings, which count from the next frame.
        for (int i = 0, count = Bindings.Count; i < count; i++)
        {
            if (InputState.Current.WasPressed(Bindings[i].Key))
                Bindings[i].Action?.Invoke();
        }
    }

    private sealed class State
    {
        public readonly List<(Key, Action?)> Bindings = [];
        public TestInput? Instance;
    }
}
