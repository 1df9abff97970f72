namespace Skyvantor.Game.Core;

// What a template wires from one component to another.
public delegate void SceneEvent();

public delegate void ParameterEvent(bool value);

public delegate void ParameterEventInt(int value);

public delegate void ParameterEventFloat(float value);
