namespace Wendle.Engine.Films;

/// <summary>Which side of the camera's view a film's picture is made to span.</summary>
public enum FilmFit
{
    Width,
    Height,
}
