/*
 * Copies the members of a JSON object into the environment under their own names. LoadEnvironment
 * takes them from an encrypted text resource and OnGetEnvironment from a server's reply, and both
 * end in SetJsonObjectToEnvironment. Run imports nothing: it keeps the executor and completes at
 * once. The outcome of a request is reported to the retry service under RetryTaskId, so that has
 * to be set before the reply arrives.
 */
using Newtonsoft.Json.Linq;

namespace DiamondYears.Services;

/// <summary>The start-up task that imports settings into the environment, from a shipped resource or a server's reply.</summary>
public sealed class SDKGlobalInfo : Morvane.Task
{
    public const bool TARVEXGAMES_RELEASE = true;
    public const int timeout = 5;

    /// <summary>
    /// Null until Run; a reply that comes earlier is imported without signalling an executor.
    /// </summary>
    private TaskExecutor? _executor;

    public static string ENVIRONMENT_URL => Settings.Get("environment.address");

    /// <summary>The retry entry of the request that <see cref="OnGetEnvironment"/> answers.</summary>
    public int RetryTaskId { get; set; }

    public override string GetTaskName() => nameof(SDKGlobalInfo);

    public override void Run(TaskExecutor executor)
    {
        _executor = executor;
        executor.OnChildTaskCompleted();
    }

    public static void LoadEnvironment()
    {
        try
        {
            // A resource that loads as null is passed over without a log; bad Base64, cipher text
            // or JSON ends in the catch and is only logged.
            if (Resources.LoadText("Environment") is { } encoded)
                SetJsonObjectToEnvironment(JObject.Parse(DecryEnvironData(encoded)));
        }
        catch (Exception error)
        {
            Log.Error("LoadEnvironment Catch Exception: " + error.Message);
        }
    }

    public static string DecryEnvironData(string rawData)
    {
        // Undoes EncryEnvironData in reverse order: Base64, then the cipher, then the serializer.
        // A change to one method needs its counterpart in the other.
        var serialized = DesEncryptor.Decrypt(Convert.FromBase64String(rawData), DesEncryptor.DEFAULT_KEY);
        return new JsonEncyptSerializer().Deserialize<string>(serialized) ?? "";
    }

    public static string EncryEnvironData(string text) =>
        Convert.ToBase64String(DesEncryptor.Encrypt(new JsonEncyptSerializer().Serialize(text), DesEncryptor.DEFAULT_KEY));

    public static void SetJsonObjectToEnvironment(JObject jsonObject)
    {
        foreach (var member in jsonObject.Properties())
        {
            // Nulls, arrays and nested objects convert to null and are left out.
            if (ToEnvironmentValue(member.Value) is { } value)
                Morvane.Environment.SetValue(member.Name, value);
        }
    }

    public void OnGetEnvironment(bool result, string response)
    {
        try
        {
            // A failed request goes to the retry service, whereas a reply that cannot be imported
            // raises a tip and pauses the executor.
            if (result)
                Import(response);
            else
                RetryTaskService.Instance.OnAsyncTaskFailed(RetryTaskId);
        }
        catch (Exception error)
        {
            Log.Error("Get Environment Failed: " + error.Message);
            EventManager.Instance.Dispatch(Event.ShowGetEnviromentFailedTip);
            _executor?.OnChildTaskPaused();
        }
    }

    private void Import(string response)
    {
        SetJsonObjectToEnvironment(JObject.Parse(response));
        // Read after the import, because the reply itself may carry this flag.
        if (!Morvane.Environment.GetValue("enable_debug_model", false))
        {
            Log.PassesInfo = false;
            Logger.Instance.DisableLogType(LogType.Log);
        }
        RetryTaskService.Instance.OnAsyncTaskSucc(RetryTaskId);
        _executor?.OnChildTaskCompleted();
    }

    private static object? ToEnvironmentValue(JToken token) => token.Type switch
    {
        JTokenType.Boolean => (bool)token,
        JTokenType.Integer or JTokenType.Float => Narrowest((double)token),
        JTokenType.String => (string?)token,
        JTokenType.Date => token.ToString(Newtonsoft.Json.Formatting.None).Trim('"'),
        _ => null,
    };

    /// <summary>
    /// Turns 5.0 into the int 5, but keeps 2.5 and 3000000000, which exceeds an int, as doubles.
    /// Without the cast to object both branches would become double and the int would be lost.
    /// </summary>
    private static object Narrowest(double number) =>
        double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : (object)number;

    public static class Event
    {
        public const string ShowGetEnviromentFailedTip = "ShowGetEnviromentFailedTip";
    }
}
