/*
 * Each slider replaces one coordinate of the target and keeps the others, then Aim stores the
 * position and turns the light to it.
 */
namespace Orvane.Fx;

/// <summary>Aims a light at a target that two sliders move.</summary>
public sealed class ExampleLightRot : Component
{
    private const float Width = 6;
    private const float Height = 2;

    public required Light light;
    public required Node lightTarget;

    /// <summary>
    /// A slider at 0.5 gives X 3.
    /// </summary>
    public void uSliderLightH(Slider slider) => Aim(lightTarget.Position with { X = slider.Value * Width });

    public void uSliderLightV(Slider slider) => Aim(lightTarget.Position with { Y = slider.Value * Height });

    private void Aim(Vector3 target) => light.LookAt(lightTarget.Position = target);
}
