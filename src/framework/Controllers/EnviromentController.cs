namespace quib.framework;

/// <summary>The controller of a scene of scenery.</summary>
public class EnviromentController() : GameController(TYPE.Enviroment);
