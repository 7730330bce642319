namespace Wendle.Framework.Util;

/// <summary>An event that a component exposes so that a scene's builder can bind responses to it.</summary>
public class MyVantEvent : Signal;

/// <summary>A <see cref="MyVantEvent"/> with one argument.</summary>
public class MyVantEvent<T0> : Signal<T0>;

/// <summary>A <see cref="MyVantEvent"/> with two arguments.</summary>
public class MyVantEvent<T0, T1> : Signal<T0, T1>;

/// <summary>A <see cref="MyVantEvent"/> with three arguments.</summary>
public class MyVantEvent<T0, T1, T2> : Signal<T0, T1, T2>;
