---@meta
-- Written by `dotnet run --project tools/ScriptReference`; do not edit.

Tepralo = {}

---@class Tepralo.RechargesdkData
---@field currency string
---@field id string
---@field name string
---@field recharge string
---@field type string
---@overload fun(): Tepralo.RechargesdkData
Tepralo.RechargesdkData = {}

---@return Tepralo.RechargesdkData
function Tepralo.RechargesdkData.New() end

---@class Tepralo.SDKTool
---@field localRechargeList table<string, Tepralo.RechargesdkData> of the class
Tepralo.SDKTool = {}

---@param id string
---@param name string
---@param price string
---@param type string
---@param currency string
function Tepralo.SDKTool.AddProductData(id, name, price, type, currency) end

function Tepralo.SDKTool.ClearProduct() end

---@return string
function Tepralo.SDKTool.getAppVersionName() end

---@return string
function Tepralo.SDKTool.GetID() end

---@param mHost string
---@param mPort string?
---@return string
function Tepralo.SDKTool.getIPv6(mHost, mPort) end

---@return boolean
function Tepralo.SDKTool.GetIsSendSDKLogin() end

---@return string
function Tepralo.SDKTool.GetLocalLanguange() end

---@return Tepralo.RechargesdkData[]
function Tepralo.SDKTool.GetLocalRechargeList() end

---@param shopid string
---@return string
function Tepralo.SDKTool.GetShopRecharge(shopid) end

---@return integer
function Tepralo.SDKTool.GetTotalMemory() end

---@return integer
function Tepralo.SDKTool.GetUseMemory() end

---@param str string?
function Tepralo.SDKTool.InitRechargeSDK(str) end

---@param path string
---@return integer[]?
function Tepralo.SDKTool.LoadStream(path) end

---@param path string
---@return string?
function Tepralo.SDKTool.LoadText(path) end

function Tepralo.SDKTool.SearchINAPP() end

---@param shopId string
---@param price string
function Tepralo.SDKTool.SetLocalRecharge(shopId, price) end

---@param luange string?
function Tepralo.SDKTool.UpdateLanguage(luange) end
