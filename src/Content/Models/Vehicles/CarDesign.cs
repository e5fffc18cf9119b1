namespace Tinkerwild.Content.Models.Vehicles;

/// <summary>A road vehicle that faces +z and stands on y = 0. <c>Wheels</c> are its hubs, front ones first.</summary>
public sealed record CarDesign(
    Model Body,
    Model Wheel,
    float WheelRadius,
    Vector3[] Wheels,
    float Mass,
    float TopSpeed,
    bool TakesPassenger
);
