namespace Aquarium.Game.Cameras;

/// <summary>The camera has been given a target.</summary>
public delegate void OnCameraTargetChangedEventHandler();
