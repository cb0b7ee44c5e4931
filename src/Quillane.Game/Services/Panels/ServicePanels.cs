using System.Globalization;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;

namespace Quillane.Game.Services.Panels;

/// <summary>Sends test analytics events by hand.</summary>
public sealed class Test_FirebaseAnalytics : Component
{
    /// <summary>Sends the plain event "OnlyLevel_" + the level.</summary>
    public void LevelSend(int level) => FirebaseAnalyticsManager.Instance?.SendAnalytics("OnlyLevel_" + level);

    /// <summary>Sends "LevelWithParam" with the level as its "LevelNumber".</summary>
    public void LevelWithParameter(int level) =>
        FirebaseAnalyticsManager.Instance?.SendAnalytics("LevelWithParam", "LevelNumber", level.ToString(CultureInfo.InvariantCulture));

    /// <summary>Sends "LevelDictionary" with a map of the level, a mode and a health.</summary>
    public void LevelWithDictionary(int level) => FirebaseAnalyticsManager.Instance?.SendAnalytics("LevelDictionary", new Dictionary<string, object>
    {
        ["LevelDictionary"] = level,
        ["Mode"] = "NewMode",
        ["Health"] = 80,
    });
}

/// <summary>Reads remote settings by typed key and lists every known key.</summary>
public sealed class RemoteConfig_Testing(Action<string> addText) : Component
{
#pragma warning disable SA1401 // The panel's inputs keep the names the scene data uses.
    /// <summary>The keys typed by the developer, one field per read.</summary>
    public TextField? inputString, inputBoolean, inputLong, inputDouble, inputStringAll, inputHasvalue;

    /// <summary>The list of every key.</summary>
    public Dropdown? dropdown;
#pragma warning restore SA1401

    /// <summary>The key names the list offers.</summary>
    public List<string> simulatedEnumValues { get; } = [];

    private static RemoteConfigManager_Firebase? Remote => RemoteConfigManager_Firebase.Instance;

    /// <summary>Appends a line to the text box.</summary>
    public void AddText(string text) => addText(text);

    /// <summary>Typed String read.</summary>
    public void Get_RemoteConfig_String() => Read<string>(inputString, RemoteConfigManager_Firebase.RemoteConfig_Type.String, "String :");

    /// <summary>Typed Boolean read.</summary>
    public void Get_RemoteConfig_Boolean() => Read<bool>(inputBoolean, RemoteConfigManager_Firebase.RemoteConfig_Type.Boolean, "Boolean :");

    /// <summary>Typed Long read.</summary>
    public void Get_RemoteConfig_Long() => Read<long>(inputLong, RemoteConfigManager_Firebase.RemoteConfig_Type.Long, "Integer :");

    /// <summary>Typed Double read.</summary>
    public void Get_RemoteConfig_Double() => Read<double>(inputDouble, RemoteConfigManager_Firebase.RemoteConfig_Type.Double, "Float :");

    /// <summary>The text of a key that has a value; nothing for one without.</summary>
    public void Get_RemoteConfig_StringAll()
    {
        string key = inputStringAll?.Text ?? string.Empty;
        if (Remote is { } remote && remote.HasRemoteConfigValue(key))
        {
            AddText("String All :" + remote.GetRemoteConfig(key));
        }
    }

    /// <summary>Whether a key has a value.</summary>
    public void Check_Has_Values() => AddText("HasValue :" + (Remote?.HasRemoteConfigValue(inputHasvalue?.Text ?? string.Empty) ?? false));

    /// <summary>Typed String read of the key chosen in the list.</summary>
    public void CheckDropDownValue()
    {
        if (dropdown is { Options.Count: > 0 } list)
        {
            string value = string.Empty;
            Remote?.GetRemoteConfig(list.Options[list.Value], RemoteConfigManager_Firebase.RemoteConfig_Type.String, out value);
            AddText("String :" + value);
        }
    }

    /// <summary>The remote settings were fetched.</summary>
    public void FetchCompleteListener() => AddText("Successfully Fetched.");

    /// <inheritdoc/>
    protected override void Start()
    {
        simulatedEnumValues.Clear();
        simulatedEnumValues.AddRange(Enum.GetNames<RemoteConfig_Key_Enum>());
        simulatedEnumValues.Remove(nameof(RemoteConfig_Key_Enum.Other));
        dropdown?.SetOptions(simulatedEnumValues);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (Remote is { } remote)
        {
            remote.onFirebaseInitilizedEvent += FetchCompleteListener;
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        if (Remote is { } remote)
        {
            remote.onFirebaseInitilizedEvent -= FetchCompleteListener;
        }
    }

    private void Read<T>(TextField? field, RemoteConfigManager_Firebase.RemoteConfig_Type type, string prefix)
    {
        T value = default!;
        Remote?.GetRemoteConfig(field?.Text ?? string.Empty, type, out value);
        AddText(prefix + (value is bool b ? (b ? "True" : "False") : Convert.ToString(value, CultureInfo.InvariantCulture)));
    }
}

/// <summary>Sends attribution events and revenues by hand.</summary>
public sealed class SingularSDK_Testing : Component
{
#pragma warning disable SA1401, SA1307 // The panel's inputs keep the names the scene data uses.
    /// <summary>The plain event's name.</summary>
    public TextField? EventNameInputField;

    /// <summary>The event with one parameter.</summary>
    public TextField? eventNameInputField_Parameterize, paremeterKeyInputField_Parameterize, parameterValueInputField_Parameterize;

    /// <summary>The custom revenue.</summary>
    public TextField? eventNameInputField_CustumRevenue, currencyNameInputField_CustumRevenue, currencyValueInputField_CustumRevenue;

    /// <summary>The ad revenue (the network's name is not read).</summary>
    public TextField? networkNameInputField_AdRevenue, currencyNameInputField_AdRevenue, currencyValueInputField_AdRevenue;
#pragma warning restore SA1401, SA1307

    private static SingularSDKManager? Singular => SingularSDKManager.Instance;

    /// <summary>Sends the plain event.</summary>
    public void SendEvent() => Singular?.SendEvent(Text(EventNameInputField));

    /// <summary>Sends the event with its key and value.</summary>
    public void SendEventWithParameter() =>
        Singular?.SendEvent(Text(eventNameInputField_Parameterize), [Text(paremeterKeyInputField_Parameterize), Text(parameterValueInputField_Parameterize)]);

    /// <summary>Sends the custom revenue; an amount that is not a number is logged and sends nothing.</summary>
    public void SendEventCustomRevenue()
    {
        if (Amount(currencyValueInputField_CustumRevenue) is { } amount)
        {
            Singular?.SendEvent_CustomRevenue(Text(eventNameInputField_CustumRevenue), Text(currencyNameInputField_CustumRevenue), amount);
        }
    }

    /// <summary>Sends an ad revenue of the first network; an amount that is not a number is logged and sends nothing.</summary>
    public void SendEventAdRevenue()
    {
        if (Amount(currencyValueInputField_AdRevenue) is { } amount)
        {
            Singular?.SendEvent_AdRevenue(SingularSDKManager.NetworkType.Admob, Text(currencyNameInputField_AdRevenue), amount);
        }
    }

    private static string Text(TextField? field) => field?.Text ?? string.Empty;

    private double? Amount(TextField? field)
    {
        try
        {
            return (double)decimal.Parse(Text(field), NumberStyles.Number, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Stage.Log.Error(e.Message);
            return null;
        }
    }
}
