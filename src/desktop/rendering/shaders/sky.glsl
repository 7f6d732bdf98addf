// The dome, drawn after the solid things and only where none of them stands.

PASS vec3 direction;
PASS vec3 air;
PASS vec2 uv;

uniform vec4 settings[2];
#define CLOUD_LIGHT settings[0].rgb
#define CLOUD_COVER settings[0].a
#define CLOUD_SHADE settings[1].rgb
#define STARLIGHT settings[1].a

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texturePlace;

void main() {
    direction = position;
    uv = texturePlace + vec2(eye.w * 0.0004, 0.0);
    float low = 1.0 - saturate(position.y);
    air = mix(zenith.rgb, horizon.rgb, pow(low, 3.6));
    air = mix(fog.rgb, air, saturate(position.y * 14.0));
    gl_Position = (viewProjection * vec4(position, 0.0)).xyww;
    gl_Position.z *= 0.9999999;
}

#else

uniform sampler2D mainTexture;
out vec4 pixel;

void main() {
    vec3 ray = normalize(direction);
    float sunward = dot(ray, toSun.xyz);
    float aloft = saturate(ray.y * 12.0);
    float halo = saturate(sunward * 1.6 - 0.6);
    halo *= halo;
    halo *= halo;
    float core = saturate(sunward * 60.0 - 59.0);
    vec3 colour = mix(air, sunGlow.rgb, (0.42 * halo + 0.5 * core * core * core) * aloft);
    colour += saturate((sunward - 0.9994) * 14000.0) * aloft * (sunGlow.rgb * 0.5 + 0.2);

#ifdef STARS
    vec3 cell = floor(ray * 70.0);
    vec3 luck = fract(cell * vec3(0.1373, 0.2971, 0.4219));
    luck = fract((luck + dot(luck, luck.zxy + 27.7)) * (luck.yzx + 19.3));
    vec3 off = ray * 70.0 - cell - 0.2 - luck * 0.6;
    colour += saturate(1.0 - dot(off, off) * 40.0) * luck.x * luck.y * STARLIGHT * saturate(ray.y * 4.0);
#endif

    // Red is how lit a cloud is, alpha how deep inside its outline we are.
    vec4 cloud = texture(mainTexture, uv);
    vec3 vapour = mix(CLOUD_SHADE, CLOUD_LIGHT, cloud.r) + sunGlow.rgb * (0.15 * halo);
    float thickness = saturate((cloud.a - 0.12) * 7.0) * saturate((CLOUD_COVER - cloud.g) * 20.0);
    pixel = vec4(mix(colour, vapour, thickness * saturate(ray.y * 5.5 - 0.08) * 0.94), 1.0);
}

#endif
