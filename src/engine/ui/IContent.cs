namespace Quintar.Engine.Ui;

/// <summary>A behaviour, such as a label, that gives its box a size.</summary>
public interface IContent
{
    /// <summary>The size that it would like, given at most this much width.</summary>
    Vector2 Measure(float width);
}
