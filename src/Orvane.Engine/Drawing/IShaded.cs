namespace Orvane.Engine;

/// <summary>A renderer that can be drawn through a material.</summary>
public interface IShaded
{
    Material? Material { get; set; }
}
