using System.Text.Json.Nodes;
using GrabArm.Engine.Network;

namespace GrabArm;

/// <summary>The remote switches. They are fetched once and nothing waits for them: the defaults hold until they arrive.</summary>
public sealed class RemoteSettings : Singleton<RemoteSettings>
{
    const int WinsPerChest = 2;
    const int CardsBeforeFirstSwap = 3;

    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(2000);

    RemoteConfigData _configData = new();
    int chestCount = WinsPerChest;
    int ChangePosCount = CardsBeforeFirstSwap;

    // The address of the last request.
    string _url = "";

    static string _baseUrl => ServiceSettings.SwitchHost + "/events/selectinfo?appid=";

    /// <summary>Fetches the switches, and calls <paramref name="cb"/> when they are settled, whether or not that worked.</summary>
    public async Task Init(string appid, Action? cb)
    {
        _configData = new RemoteConfigData();
        if (ServiceSettings.SwitchHost is not null)
        {
            try
            {
                _url = _baseUrl + Uri.EscapeDataString(appid);
                var answer = await Http.Get(_url, RequestTimeout);
                _configData = answer.Succeeded ? Parse(answer.Text) : throw new HttpRequestException(answer.Error);
            }
            catch (Exception failure)
            {
                Log.Warning("RemoteSettings云控异常：" + failure.Message);
            }
        }

        cb?.Invoke();
    }

    public bool CanIUse() => _configData.isOpen;

    public int GetEndLessLv() => _configData.endlessLv;

    /// <summary>Counts a win and tells whether it comes with the chest page.</summary>
    public bool OpenChest() => _configData.chestNum != 0 && CountDown(ref chestCount, WinsPerChest);

    /// <summary>Counts a pay card and tells whether its two buttons swap places.</summary>
    public bool CanChangePos() => _configData.btnChange != 0 && CountDown(ref ChangePosCount, _configData.btnChange);

    static bool CountDown(ref int counter, int period)
    {
        if (--counter != 0)
        {
            return false;
        }

        counter = period;
        return true;
    }

    static RemoteConfigData Parse(string body)
    {
        Log.Info(body);
        var switches = JsonNode.Parse(body)?["content"]?["bannerConfig"] ?? throw new KeyNotFoundException("bannerConfig is missing.");
        Log.Info(switches.ToJsonString());

        T Read<T>(string key, Func<string, T> convert)
        {
            var value = convert(switches[key]?.ToString() ?? throw new KeyNotFoundException($"{key} is missing."));
            Log.Info($"{key}:{value}");
            return value;
        }

        return new RemoteConfigData
        {
            isOpen = Read("isOpen", text => text == "1"),
            endlessLv = Read("endlessLv", int.Parse),
            chestNum = Read("chestNum", int.Parse),
            btnChange = Read("btnChange", int.Parse),
        };
    }
}
