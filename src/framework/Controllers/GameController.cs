namespace quib.framework;

/// <summary>A controller that brings menus and environments with it.</summary>
public abstract class GameController(Controller.TYPE type) : Controller(type)
{
    public List<string> requiredMenus = [];
    public List<string> requiredEnviroments = [];
}
