<?xml version="1.0" encoding="utf-8"?>
<engine>
  <game id="18f78aa9-6b2c-40a4-8952-5d5f510516c3" />
  <login channel="velmorapc" revision="1" />
  <tramcar rob_target_cuid="b0b0cafe-0000-4000-8000-000000000001:b0b0cafe-0000-4000-8000-000000000001" />
  <network mode="ws">
    <websocket ip="127.0.0.1" port="7420" />
  </network>
  <version>
    <url request="http://127.0.0.1:7420/version.xml" />
  </version>
  <encrypt enable="false" key="" />
</engine>
