namespace Tovak.Engine;

/// <summary>Content that gives an automatic <see cref="UiRect"/> its size.</summary>
internal interface IMeasured
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
