namespace Grimlarder.Game;

/// <summary>Marks the root of a scene's widgets. It does nothing.</summary>
internal sealed class uiCAM : Component;

/// <summary>Marks the root of a scene's world. It does nothing.</summary>
internal sealed class mainCam : Component;
