namespace Tapward.Engine.Ui;

/// <summary>A component whose content suggests a size for its object.</summary>
internal interface IMeasured
{
    float NaturalWidth();

    float NaturalHeight(float width);
}
