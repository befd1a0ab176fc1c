namespace quib.desktop;

/// <summary>The tilt sensor of a tablet or convertible.</summary>
sealed unsafe class Accelerometer : IDisposable
{
    readonly SDL_Sensor* sensor;

    Accelerometer(SDL_Sensor* sensor) => this.sensor = sensor;

    /// <summary>Null on a machine without one.</summary>
    public static Accelerometer? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR))
            return null;

        using var sensors = SDL_GetSensors();
        for (var i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL
                && SDL_OpenSensor(sensors[i]) is not null and var open)
                return new Accelerometer(open);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);
        return null;
    }

    /// <summary>Which way gravity pulls across the screen, in g. The sensor reports the push against it.</summary>
    public Vector2 Read()
    {
        Vector3 push;
        return SDL_GetSensorData(sensor, (float*)&push, 3) ? -new Vector2(push.X, push.Y) / SDL_STANDARD_GRAVITY : Vector2.Zero;
    }

    public void Dispose()
    {
        SDL_CloseSensor(sensor);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);
    }
}
