-- Sends the requests of the file "requests" in turn. Each line is method, path, token and body, separated by tabs.
local THREADS = 2
local SCORE_UNIT = 1e9

local started = 0
function setup(thread)
    thread:set("share", started)
    started = started + 1
end

local requests, turn, score = {}, 0, 0
function init(args)
    local all = {}
    for line in io.lines("requests") do
        local method, path, token, body = line:match("^(.-)\t(.-)\t(.-)\t(.*)$")
        local headers = { ["Content-Type"] = "application/json", Authorization = "Bearer " .. token }
        local rises = body:find("{rising}", 1, true)
        all[#all + 1] = rises and { method, path, headers, body } or wrk.format(method, path, headers, body)
    end

    -- Each thread has players of its own, so that every score it sends is an improvement that must be written.
    for index = 1 + share % #all, #all, THREADS do
        requests[#requests + 1] = all[index]
    end
    score = tonumber(args[1])
end

function request()
    turn = turn % #requests + 1
    local next = requests[turn]
    if type(next) == "string" then
        return next
    end

    if turn == 1 then
        score = score + 1
    end
    local value = string.format("%.0f", (score + turn * 3) * SCORE_UNIT + turn)
    return wrk.format(next[1], next[2], next[3], (next[4]:gsub("{rising}", value)))
end

function done(summary)
    local errors = summary.errors
    local failed = errors.connect + errors.read + errors.write + errors.status + errors.timeout
    print(string.format("result %.1f %d", summary.requests / summary.duration * 1e6, failed))
end
